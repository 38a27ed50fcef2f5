out vec4 pixel;

uniform sampler2DShadow shadowMap;
uniform sampler2D pictureBehind;

vec2 screen() { return gl_FragCoord.xy * pixelSize; }
float pixelGrain() { return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))); }

float keyShare() {
#ifdef DETAIL_Rough
    return 1.0;
#else
    vec3 aside = vec3(0.55, 0.35, 0.0) * shadowTexel;
    return 0.5 * (textureLod(shadowMap, inShadowMap + aside, 0.0) + textureLod(shadowMap, inShadowMap - aside, 0.0));
#endif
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

void main() {
#if !defined(SHADES_CORNERS)
    vec4 shaded = shade();
#elif defined(DETAIL_RoughFacets)
    vec4 shaded = vec4(inLight, 1.0);
#else
    vec4 shaded = vec4(mix(inShadow, inLight, textureLod(shadowMap, inShadowMap, 0.0)), 1.0);
#endif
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
