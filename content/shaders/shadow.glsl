// The shadow under a prop: one colour, as dense as its vertices are red.
#include "mesh.glsl"

uniform vec4 _Color = vec4(0.0, 0.0, 0.0, 0.3);

#ifdef VERTEX
out float density;

void main() {
    vec3 p, n;
    place(p, n);
    density = colour.r * _Color.a;
    gl_Position = viewProjection * vec4(p, 1.0);
}
#endif

#ifdef FRAGMENT
in float density;
out vec4 result;

void main() {
    result = vec4(_Color.rgb, 1.0) * density;
}
#endif
