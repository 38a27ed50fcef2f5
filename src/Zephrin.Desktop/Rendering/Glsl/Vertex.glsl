layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;

uniform mat4 localToWorld;
uniform vec4 rendererColor;

float share;
float keyShare() { return share; }
vec2 screen() { return gl_Position.xy / gl_Position.w * 0.5 + 0.5; }

vec3 bend(vec3 world);

void main() {
    mat3 axes = mat3(localToWorld);
    mat3 turn = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    normal = turn * vertexNormal * (dot(turn[0], axes[0]) < 0.0 ? -1.0 : 1.0);
    normal *= inversesqrt(max(dot(normal, normal), 1e-30));
    local = vertexPosition;
    color = vertexColor * rendererColor;
    uv = vertexUv;
    world = bend((localToWorld * vec4(local, 1.0)).xyz);
    cornerLight = lighting.y > 0 ? pointLights(world, normal) : vec3(0.0);
    inShadowMap = (worldToShadow * vec4(world + (normal + toKeyLight * 0.5) * shadowBias, 1.0)).xyz;
#ifdef FILLS_VIEW
    gl_Position = vec4(uv * 2.0 - 1.0, FILLS_VIEW, 1.0);
#else
    gl_Position = worldToClip * vec4(world, 1.0);
#endif
#ifdef SHADES_CORNERS
    share = 1.0;
    inLight = shade().rgb;
    share = 0.0;
    inShadow = shade().rgb;
#endif
}
