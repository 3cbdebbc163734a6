uniform sampler2D uPicture;

in vec2 vUv;
flat in vec4 vColor;
flat in float vGreyness;

out vec4 oColor;

// Pictures, tint and result are all multiplied by their alpha.
void main()
{
    vec4 texel = texture(uPicture, vUv);
    texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), vGreyness);
    oColor = texel * vColor;
}
