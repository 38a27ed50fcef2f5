// The prelude of every shader: docs/shaders.md describes it.
in vec3 world, local, normal, inShadowMap, cornerLight;
in vec4 color;
in vec2 uv;
out vec4 pixel;

uniform vec4 _Color;
uniform float _Alpha;
uniform sampler2D _MainTex;
uniform vec2 _MainTexOffset;
uniform sampler2DShadow shadowMap;
uniform sampler2D pictureBehind;

vec4 tinted() { return color * vec4(_Color.rgb, _Color.a * _Alpha); }
vec4 mainTexture() { return textureLod(_MainTex, uv + _MainTexOffset, 0.0); }
vec2 screen() { return gl_FragCoord.xy * pixelSize; }
float radius() { return length(uv * 2.0 - 1.0); }
float facing() { return abs(dot(normal, toCamera)); }
vec3 hot(vec3 rgb, float amount) { return mix(rgb, min(rgb * 0.5 + 0.85, 1.0), amount); }
float pixelGrain() { return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))); }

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

float keyShare() {
#if DETAIL == 0
    return 1.0;
#else
    vec3 aside = vec3(0.55, 0.35, 0.0) * shadowTexel;
    return 0.5 * (textureLod(shadowMap, inShadowMap + aside, 0.0) + textureLod(shadowMap, inShadowMap - aside, 0.0));
#endif
}

vec3 lamplight() { return DETAIL < 2 ? cornerLight : pointLights(world, normal) * float(lighting.y > 0); }

float blobShare() {
    float share = 1.0;
    for (int i = 0; DETAIL == 3 && i < blobCount; i++) {
        vec3 from = world - blobPlaces[i].xyz;
        float along = dot(from, blobRays[i].xyz);
        float inside = saturate(1.0 - (dot(from, from) - along * along) * blobPlaces[i].w);
        float strength = step(0.0, along) * saturate(1.0 - along * blobRays[i].w) * saturate(-dot(normal, blobRays[i].xyz));
        share *= 1.0 - inside * inside * strength * blobDarkness[i];
    }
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

#ifdef READS_BEHIND
vec3 behind(vec2 place, float blur) {
    const int Taps = 6;
    const mat2 GoldenTurn = mat2(-0.7374, 0.6755, -0.6755, -0.7374);
    // Wide blurs read a smaller copy of the picture, so that few taps leave no gaps.
    float level = log2(max(blur / pixelSize.y * 0.9, 1.0));
    vec2 arm = vec2(blur * 1.5, 0.0);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < Taps; i++) {
        arm = GoldenTurn * arm;
        sum += textureLod(pictureBehind, place + arm * sqrt((i + 0.5) / Taps) * vec2(1.0 / aspect, 1.0), level).rgb;
    }
    return sum / Taps;
}
#endif

vec4 shade();

void main() {
    vec4 shaded = shade();
    float dither = (pixelGrain() - 0.5) * (0.98 / 255.0);
#if defined(BLEND_Alpha)
    pixel = vec4(shaded.rgb + dither, 1.0) * saturate(shaded.a);
#elif defined(BLEND_Additive)
    pixel = vec4(shaded.rgb * max(shaded.a, 0.0) + dither, 0.0);
#elif defined(BLEND_Multiply)
    pixel = vec4(mix(vec3(1.0), shaded.rgb, saturate(shaded.a)), 1.0);
#else
    pixel = vec4(shaded.rgb + dither, 1.0);
#endif
}
