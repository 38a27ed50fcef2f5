// The prelude of every shader: docs/shaders.md describes it.
uniform vec4 _Color;
uniform float _Alpha;
uniform sampler2D _MainTex;
uniform vec2 _MainTexOffset;

// These two are each stage's own.
vec2 screen();
float keyShare();

vec4 tinted() { return color * vec4(_Color.rgb, _Color.a * _Alpha); }
vec4 mainTexture() { return textureLod(_MainTex, uv + _MainTexOffset, 0.0); }
float radius() { return length(uv * 2.0 - 1.0); }
float facing() { return abs(dot(normal, toCamera)); }
vec3 hot(vec3 rgb, float amount) { return mix(rgb, min(rgb * 0.5 + 0.85, 1.0), amount); }

vec3 sky() {
    vec2 fromGlow = (screen() - vec2(0.5, 0.42)) * vec2(1.3, 1.25);
    float glow = saturate(1.0 - dot(fromGlow, fromGlow));
    return mix(skyDark, skyLight, glow * glow);
}

float fog() {
    float sunk = saturate((fogTop - world.y) * fogPerDepth);
    vec2 outside = max(abs(world.xz - clearZone.xy) - clearZone.zw, 0.0) * fogPerDistance;
    return 1.0 - (1.0 - sunk * sunk * (3.0 - 2.0 * sunk)) / (1.0 + dot(outside, outside));
}

vec3 fogged(vec3 rgb, float shine) {
    float lost = fog();
    return mix(rgb, sky(), mix(lost, lost * lost * lost, saturate(shine)));
}

vec3 fogged(vec3 rgb) { return mix(rgb, sky(), fog()); }

vec3 lamplight() {
#if defined(DETAIL_Pixels) || defined(DETAIL_Blobs)
    return pointLights(world, normal) * float(lighting.y > 0);
#else
    return cornerLight;
#endif
}

float blobShare() {
    float share = 1.0;
#ifdef DETAIL_Blobs
    for (int i = 0; i < blobCount; i++) {
        vec3 from = world - blobPlaces[i].xyz;
        float along = dot(from, blobRays[i].xyz);
        float inside = saturate(1.0 - (dot(from, from) - along * along) * blobPlaces[i].w);
        float strength = step(0.0, along) * saturate(1.0 - along * blobRays[i].w) * saturate(-dot(normal, blobRays[i].xyz));
        share *= 1.0 - inside * inside * strength * blobDarkness[i];
    }
#endif
    return share;
}

// Light is summed on the squares of the colours, which is near enough to linear and far cheaper.
vec3 lit(vec3 paint) {
    vec3 albedo = paint * paint;
    vec3 light = mix(ambientBelow, ambientAbove, saturate(normal.y * 0.75 + 0.25)) + keyLight * (max(dot(normal, toKeyLight), 0.0) * keyShare());
    // A lamp pushes the night back and keeps its own hue, where honest sums would wash out to grey.
    vec3 lamps = lamplight();
    vec3 sum = albedo * light / (1.0 + dot(lamps, vec3(0.2, 0.4, 0.0))) + mix(albedo, vec3(dot(albedo, vec3(0.3, 0.5, 0.2))), 0.5) * lamps;
    return sqrt(sum * inversesqrt(1.0 + dot(sum, sum) * 0.4)) * blobShare();
}

vec4 shade();
