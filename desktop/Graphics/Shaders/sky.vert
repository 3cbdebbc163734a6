// How steeply the view rises at the picture's middle, and how that changes toward its right and its top.
uniform vec3 uRise;
out float vRise;

void main()
{
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 4.0 - 1.0;
    vRise = dot(uRise, vec3(1.0, corner));
    gl_Position = vec4(corner, 1.0, 1.0);
}
