#ifdef DEPTH_ONLY
void main() { }
#else

in vec4 vColor;
in float vClearness;
out vec4 fragment;

#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D uDiffuse;
#endif

#ifdef SHADOWED
in vec4 vSunPlaceAndFade;
uniform sampler2DShadow uShadowMap;

// A texel is about a pixel and a half wide, so the sampler's own blend of four of them makes a smooth edge.
float sunshine() { return min(max(textureLod(uShadowMap, vSunPlaceAndFade.xyz, 0.0), vSunPlaceAndFade.w), 1.0); }
#else
float sunshine() { return 1.0; }
#endif

// A cheaper smoothstep, for edges that are narrow anyway.
float ramp(float from, float to, float value) { return clamp((value - from) * (1.0 / (to - from)), 0.0, 1.0); }

#if defined(LIT)
in vec4 vShadedAndToSun;
in vec3 vOffGlintAndGloss;

#ifdef SKINNED
in float vFacing;

// Whatever has bones is drawn with a fine line where it turns away from the eye, so that it stands out from any ground.
// On a round form the square of the facing grows evenly from the outline, which gives the distance to it in pixels.
vec3 inked(vec3 color)
{
    float square = vFacing * vFacing;
    float line = ramp(2.3, 0.7, square / (fwidth(square) + 0.0001)) * ramp(0.4, 0.15, square);
    return color * mix(vec3(1.0), vec3(0.46, 0.33, 0.54), line);
}
#else
vec3 inked(vec3 color) { return color; }
#endif

vec3 surface()
{
    float toSun = vShadedAndToSun.w;
    float open = sunshine();
    float light = (ramp(-0.05, 0.22, toSun) * 0.68 + ramp(0.42, 0.72, toSun) * 0.32) * open;
    float glint = ramp(0.067, 0.024, dot(vOffGlintAndGloss.xy, vOffGlintAndGloss.xy)) * vOffGlintAndGloss.z * open;
    return inked(mix(mix(vShadedAndToSun.rgb, vColor.rgb, light), vec3(1.0), glint));
}

#elif defined(SEA)
in vec3 vPlaceAndShore;
uniform vec4 uShallows; // colour, and 1 / width

// One smooth swing between -1 and 1 for each unit; a sine would cost a software renderer three times as much.
vec2 swing(vec2 phase)
{
    vec2 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

// Every speed is a multiple of 0.01, so that the water is where it began when the clock wraps at 100.
vec3 surface()
{
    vec2 place = vPlaceAndShore.xy;
    vec2 bend = swing(place.yx * vec2(0.071, 0.113) + uTime * vec2(0.05, -0.07));
    vec2 wave = swing(place * vec2(0.13, 0.31) + bend * vec2(0.33, 0.36) + uTime * vec2(0.06, 0.13));

    // Far waves are finer than a pixel, and would shimmer.
    wave *= ramp(0.45, 0.95, vClearness);
    float shore = vPlaceAndShore.z + wave.x * 0.1 + bend.y * 0.12;

    float deepness = smoothstep(0.0, 1.0, shore * uShallows.w);
    vec3 water = mix(uShallows.rgb, vColor.rgb, deepness) + (ramp(-0.1, 0.5, wave.y + bend.x * 0.4) - 0.5) * vec3(0.03, 0.035, 0.015);
    float crest = ramp(0.9, 0.95, wave.y * (0.68 + 0.22 * wave.x + 0.1 * bend.y)) * deepness * 0.55;

    vec2 tide = swing(vec2(uTime * 0.22, shore * 0.55 + uTime * 0.22));
    float foam = ramp(0.66, 0.56, shore + tide.x * 0.14);
    float ripple = ramp(0.72, 0.86, tide.y + wave.x * 0.08) * ramp(3.4, 0.6, shore) * 0.85;
    return mix(water, vec3(1.0), max(max(foam, ripple), crest)) * mix(uShade * 0.5 + 0.45, vec3(1.0), sunshine());
}

#else
vec3 surface() { return vColor.rgb; }
#endif

void main()
{
    vec4 color = vec4(surface(), vColor.a);
#ifdef TEXTURED
    vec4 texel = texture(uDiffuse, fract(vUv));
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    float clear = clamp(vClearness, 0.0, 1.0);
    clear *= clear;

#ifdef FILTER
    fragment = vec4(color.rgb, 1.0) * (clamp(color.a, 0.0, 1.0) * clear);
#else
    fragment = vec4(mix(uHaze, color.rgb, clear), color.a);
#endif
}
#endif
