layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aFinish; // glow, matte, the second bone's share
layout(location = 5) in uvec2 aBones;
layout(location = 6) in mat3x4 iPlacement;
layout(location = 9) in vec4 iColor;
layout(location = 10) in vec4 iTint;
layout(location = 11) in vec4 iLook; // saturation, rim opacity, texture offset

uniform float uGloss;
#ifdef SKINNED
uniform vec4 uBones[3 * MAX_BONES];

mat3x4 bone(uint index)
{
    return mat3x4(uBones[3u * index], uBones[3u * index + 1u], uBones[3u * index + 2u]);
}
#endif

// All that can be is worked out here, for each vertex: a software renderer spends its time on the fragments.
#ifndef DEPTH_ONLY
out vec4 vColor; // in full sun
out float vClearness;
#endif
#ifdef LIT
out vec4 vShadedAndToSun;
out vec3 vOffGlintAndGloss;
#ifdef SKINNED
out float vFacing;
#endif
#endif
#ifdef SEA
out vec3 vPlaceAndShore;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef SHADOWED
out vec4 vSunPlaceAndFade;
#endif

void main()
{
#ifdef SKINNED
    mat3x4 placement = bone(aBones.x) * (1.0 - aFinish.z) + bone(aBones.y) * aFinish.z;
#else
    mat3x4 placement = iPlacement;
#endif
    vec3 world = vec4(aPosition, 1.0) * placement;

#ifdef WINDY
    // Gusts and swells travel east. Both fit a whole number of times into the clock's 100 seconds.
    vec2 wind = sin(uTime * 6.2831853 * vec2(0.27, 0.33) - (world.x + 0.6 * world.z) * vec2(0.3, 0.35)) * aUv;
    world += vec3(wind.x, wind.y, 0.4 * wind.x);
#endif

#ifdef DEPTH_ONLY
    gl_Position = uSunProjection * vec4(world, 1.0);
#else
    gl_Position = uViewProjection * vec4(world, 1.0);
    vec3 normal = normalize(vec4(aNormal, 0.0) * placement);

    vec4 color = aColor * iColor;
    color.rgb = mix(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.rgb, iLook.x);
    color.rgb = mix(color.rgb, iTint.rgb, iTint.a);
    vColor = color;
    vClearness = 1.0 - (gl_Position.w - uHazeStart) * uHazePerUnit;
#endif

#ifdef LIT
    // Portrait.cs repeats this light on the processor.
    float facing = dot(normal, normalize(uEye - world));
#ifdef SKINNED
    vFacing = facing;
#endif
#ifdef TWO_SIDED
    normal = facing < 0.0 ? -normal : normal;
#endif

    // Level ground is seen at a slant too, but has no outline to light.
    float slant = 1.0 - abs(facing);
    float rim = min(slant * slant * slant * min((1.0 - normal.y) * 12.0, 1.0) * iLook.y * 1.6, 1.0);

    // Shade takes on some of the surface's own colour, which keeps it from turning muddy.
    vec3 shade = uShade * (color.rgb * 0.3 + (0.76 + 0.06 * normal.y));
    vColor.rgb = mix(color.rgb * mix(uSun, vec3(1.0), aFinish.x), uRim.rgb, rim);
    vShadedAndToSun = vec4(mix(color.rgb * mix(shade, vec3(1.0), aFinish.x), uRim.rgb, rim), dot(normal, uTowardSun));

    // How far the normal leans from where it would mirror the sun: unlike an angle, this keeps the glint round across a triangle.
    vOffGlintAndGloss = vec3(dot(normal, uAcrossGlint.xyz), dot(normal, uAlongGlint.xyz), uGloss * (1.0 - aFinish.y));
#endif
#ifdef SEA
    vPlaceAndShore = vec3(world.xz, aUv.x);
#endif
#ifdef TEXTURED
    vUv = aUv + iLook.zw;
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps a surface from shading itself.
    vec3 sunPlace = (uSunProjection * vec4(world + normal * uShadowTexel * 1.5, 1.0)).xyz * 0.5 + 0.5;
    vSunPlaceAndFade = vec4(sunPlace, (gl_Position.w - uShadowDistance) * 0.125 + 1.0);
#endif
}
