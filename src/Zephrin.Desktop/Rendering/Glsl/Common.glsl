// What both stages know. The block is laid out as SceneUniforms.
layout(std140) uniform Scene {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 toCamera;      float time;
    vec3 skyDark;       float fogTop;
    vec3 skyLight;      float fogPerDepth;
    vec3 ambientAbove;  float fogPerDistance;
    vec3 ambientBelow;  float shadowTexel;
    vec3 keyLight;      float shadowBias;
    vec3 toKeyLight;    float aspect;
    vec4 clearZone;
    vec2 pixelSize;     int lightCount; int blobCount;
    vec4 lightPlaces[8];
    vec4 lightColors[8];
    vec4 blobPlaces[4];
    vec4 blobRays[4];
    vec4 blobDarkness;
};

// What the corners hand on to the pixels. With SHADES_CORNERS that is only their finished colour, in and out of shadow.
PASSED vec3 inShadowMap;
#ifdef SHADES_CORNERS
PASSED vec3 inLight, inShadow;
#define SURFACE
#else
#define SURFACE PASSED
#endif
SURFACE vec3 world, local, normal, cornerLight;
SURFACE vec4 color;
SURFACE vec2 uv;

// The point lights that reach this draw: their indices, three bits each, and their number.
uniform ivec2 lighting;

// For one light or more. A loop that tests first would cost a software rasteriser one turn more.
vec3 pointLights(vec3 place, vec3 facing) {
    vec3 sum = vec3(0.0);
    int i = 0;
    do {
        int light = (lighting.x >> (3 * i)) & 7;
        vec3 toLight = lightPlaces[light].xyz - place;
        float squared = dot(toLight, toLight) + 0.02;
        float within = max(1.0 - squared * lightPlaces[light].w, 0.0);
        float turned = max(dot(facing, toLight) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
        within *= within;
        sum += lightColors[light].rgb * (within * within * turned);
    } while (++i < lighting.y);
    return sum;
}

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float hash(vec2 p) {
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

float noise(vec2 p) {
    vec2 cell = floor(p), t = fract(p);
    t = t * t * (3.0 - 2.0 * t);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), t.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), t.x), t.y);
}
