uniform mat4 uToClip;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aGreyness;

out vec2 vUv;
flat out vec4 vColor;
flat out float vGreyness;

void main()
{
    gl_Position = uToClip * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vGreyness = aGreyness;
}
