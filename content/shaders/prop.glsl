// Furniture and plants, in their vertices' colours. They are lit by the vertex, which is cheap and softer than the dolls' light.
// A vertex's alpha says how firmly it stands against the breeze.
#include "mesh.glsl"
#include "light.glsl"

#ifdef VERTEX
out vec3 shade;

void main() {
    vec3 p, n;
    place(p, n);
    float gust = time * 1.7 + p.x * 1.3 + p.z * 0.7;
    p += (1.0 - colour.a) * vec3(0.05 * sin(gust), 0.012 * sin(gust * 1.9), 0.03 * cos(gust * 1.3));

    // Some of the light comes from the sky, so that whatever faces up is bright.
    vec3 c = mix(lit(colour.rgb, n), colour.rgb, 0.22 + 0.78 * smoothstep(0.3, 1.0, n.y));
    shade = c * lightColour;
    gl_Position = viewProjection * vec4(p, 1.0);
}
#endif

#ifdef FRAGMENT
in vec3 shade;
out vec4 result;

void main() {
    result = vec4(shade, 1.0);
}
#endif
