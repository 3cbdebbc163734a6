#ifdef DEPTH_ONLY
void main() { }
#else

in vec4 vColor;
out vec4 fragment;

#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D uDiffuse;
#endif

#ifdef SHADOWED
in vec3 vSunPlace;
uniform sampler2DShadow uShadowMap;

float sunshine(float depth)
{
    vec2 d = vec2(0.75, 0.3) * uShadowStep;
    float open = texture(uShadowMap, vSunPlace + vec3(d.x, d.y, 0.0)) + texture(uShadowMap, vSunPlace + vec3(-d.y, d.x, 0.0))
        + texture(uShadowMap, vSunPlace - vec3(d.x, d.y, 0.0)) + texture(uShadowMap, vSunPlace - vec3(-d.y, d.x, 0.0));
    float beyond = clamp((depth - uShadowDistance) * 0.125 + 1.0, 0.0, 1.0);
    return max(smoothstep(0.0, 4.0, open), beyond);
}
#else
float sunshine(float depth) { return 1.0; }
#endif

// A cheaper smoothstep, for edges that are narrow anyway.
float ramp(float from, float to, float value) { return clamp((value - from) * (1.0 / (to - from)), 0.0, 1.0); }

#if defined(LIT)
in vec4 vNormalAndRim;
in vec2 vGlowAndGloss;

// Portrait.cs repeats this on the processor.
vec3 shade(vec3 color, float depth)
{
    vec3 normal = normalize(vNormalAndRim.xyz);
#ifdef TWO_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    float toSun = dot(normal, uTowardSun);
    float open = sunshine(depth);
    float light = (ramp(-0.05, 0.22, toSun) * 0.68 + ramp(0.42, 0.72, toSun) * 0.32) * open;
    float glint = ramp(0.966, 0.988, dot(normal, uHalfway)) * vGlowAndGloss.y * open;

    // Shade takes on some of the surface's own colour, which keeps it from turning muddy.
    vec3 lit = color * mix(mix(uShade * (color * 0.3 + (0.76 + 0.06 * normal.y)), uSun, light), vec3(1.0), vGlowAndGloss.x);
    return mix(lit, uRim.rgb, min(glint + vNormalAndRim.w, 1.0));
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
vec3 shade(vec3 deep, float depth)
{
    vec2 place = vPlaceAndShore.xy;
    vec2 bend = swing(place.yx * vec2(0.071, 0.113) + uTime * vec2(0.05, -0.07));
    vec2 wave = swing(place * vec2(0.13, 0.31) + bend * vec2(0.33, 0.36) + uTime * vec2(0.06, 0.13));
    float shore = vPlaceAndShore.z + wave.x * 0.1 + bend.y * 0.12;

    float deepness = smoothstep(0.0, 1.0, shore * uShallows.w);
    vec3 water = mix(uShallows.rgb, deep, deepness) + (ramp(-0.1, 0.5, wave.y + bend.x * 0.4) - 0.5) * vec3(0.03, 0.035, 0.015);
    float crest = ramp(0.9, 0.95, wave.y * (0.68 + 0.22 * wave.x + 0.1 * bend.y)) * deepness * 0.55;

    vec2 tide = swing(vec2(uTime * 0.22, shore * 0.55 + uTime * 0.22));
    float foam = ramp(0.66, 0.56, shore + tide.x * 0.14);
    float ripple = ramp(0.72, 0.86, tide.y + wave.x * 0.08) * ramp(3.4, 0.6, shore) * 0.85;
    return mix(water, vec3(1.0), max(max(foam, ripple), crest)) * mix(uShade * 0.5 + 0.45, vec3(1.0), sunshine(depth));
}

#else
vec3 shade(vec3 color, float depth) { return color; }
#endif

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uDiffuse, vUv);
#endif
    float depth = 1.0 / gl_FragCoord.w;
    float clear = clamp(1.0 - (depth - uHazeStart) * uHazePerUnit, 0.0, 1.0);
    clear *= clear;

#ifdef ADDITIVE
    fragment = vec4(shade(color.rgb, depth), color.a * clear);
#else
    fragment = vec4(mix(uHaze, shade(color.rgb, depth), clear), color.a);
#endif
}
#endif
