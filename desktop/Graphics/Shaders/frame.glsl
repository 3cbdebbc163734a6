// What every program knows of the frame. FrameUniforms.cs fills it, field by field in this order.
layout(std140) uniform Frame
{
    mat4 uViewProjection;
    mat4 uSunProjection;
    vec3 uEye;         float uTime;
    vec3 uTowardSun;   float uShadowTexel;
    vec4 uAcrossGlint;
    vec4 uAlongGlint;
    vec3 uSun;         float uHazeStart;
    vec3 uShade;       float uHazePerUnit;
    vec3 uHaze;        float uShadowDistance;
    vec4 uRim;
    vec4 uSky;
};
