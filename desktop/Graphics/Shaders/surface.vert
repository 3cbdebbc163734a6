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

#ifndef DEPTH_ONLY
out vec4 vColor;
#endif
#ifdef LIT
out vec4 vNormalAndRim;
out vec2 vGlowAndGloss;
#endif
#ifdef SEA
out vec3 vPlaceAndShore;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef SHADOWED
out vec3 vSunPlace;
#endif

void main()
{
#ifdef SKINNED
    mat3x4 placement = bone(aBones.x) * (1.0 - aFinish.z) + bone(aBones.y) * aFinish.z;
#else
    mat3x4 placement = iPlacement;
#endif
    vec3 world = vec4(aPosition, 1.0) * placement;

#ifdef DEPTH_ONLY
    gl_Position = uSunProjection * vec4(world, 1.0);
#else
    gl_Position = uViewProjection * vec4(world, 1.0);
    vec3 normal = normalize(vec4(aNormal, 0.0) * placement);

    vec4 color = aColor * iColor;
    color.rgb = mix(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.rgb, iLook.x);
    vColor = vec4(mix(color.rgb, iTint.rgb, iTint.a), color.a);
#endif

#ifdef LIT
    // Level ground is seen at a slant too, but has no outline to light.
    float facing = dot(normal, normalize(uEye - world));
    float slant = 1.0 - abs(facing);
    float rim = slant * slant * slant * clamp((1.0 - normal.y) * 12.0, 0.0, 1.0) * iLook.y * 1.6;
    vNormalAndRim = vec4(normal, rim);
    vGlowAndGloss = vec2(aFinish.x, uGloss * (1.0 - aFinish.y));
#endif
#ifdef SEA
    vPlaceAndShore = vec3(world.xz, aUv.x);
#endif
#ifdef TEXTURED
    vUv = aUv + iLook.zw;
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps a surface from shading itself.
    vSunPlace = (uSunProjection * vec4(world + normal * uShadowTexel * 1.5, 1.0)).xyz * 0.5 + 0.5;
#endif
}
