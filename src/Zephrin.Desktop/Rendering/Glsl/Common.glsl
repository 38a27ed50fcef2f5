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
