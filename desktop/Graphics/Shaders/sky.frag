in float vRise;
out vec4 fragment;

void main()
{
    float low = 1.0 - clamp(vRise * 1.9, 0.0, 1.0);
    fragment = vec4(mix(uSky.rgb, uHaze, low * low), 1.0);
}
