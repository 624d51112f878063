// Soft two-step light with warm shadows, a rim, and an outline in the part's own darker colour.
// A vertex colour multiplies the material's colour, and its alpha is how much of _Color there is against _Accent.
#include "mesh.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _Accent = vec4(1.0);
uniform float _Gloss = 0.0;

// Laid over the colour, by the mesh's texture coordinates.
uniform sampler2D _MainTex;

#ifdef VERTEX
out vec3 base;
#ifndef OUTLINE
out vec3 facing, towardsEye;
#ifdef HAS_MainTex
out vec3 shade;
out vec2 mapped;
#endif
#endif

void main() {
    vec3 p, n;
    place(p, n);
    base = mix(_Accent.rgb, _Color.rgb, colour.a) * colour.rgb;
#ifdef OUTLINE
    // Pushed back a little, so that the outline does not show in creases.
    p += n * (0.0016 + 0.0005 * distance(eye, p)) + normalize(p - eye) * 0.006;
    base *= mix(base, vec3(1.0), 0.5) * vec3(0.80, 0.60, 0.68) * lightColour;
#else
    facing = n;
    towardsEye = normalize(eye - p);
#ifdef HAS_MainTex
    shade = colour.rgb;
    mapped = uv;
#endif
#endif
    gl_Position = viewProjection * vec4(p, 1.0);
}
#endif

#ifdef FRAGMENT
in vec3 base;
out vec4 result;

#ifdef OUTLINE
void main() {
    result = vec4(base, 1.0);
}
#else
in vec3 facing, towardsEye;
#ifdef HAS_MainTex
in vec3 shade;
in vec2 mapped;
#endif

void main() {
    vec3 c = base;
#ifdef HAS_MainTex
    vec4 painted = texture(_MainTex, mapped);
    c = c * (1.0 - painted.a) + painted.rgb * shade;
#endif
    vec3 n = normalize(gl_FrontFacing ? facing : -facing);
    float lambert = dot(n, lightDirection) * 0.5 + 0.5;
    float lit = 0.55 * smoothstep(0.48, 0.66, lambert) + 0.45 * smoothstep(0.2, 1.0, lambert);

    // Grey shadows would turn yellow olive.
    c = mix(c * mix(c, vec3(1.0), 0.72) * vec3(0.91, 0.78, 0.88), c * vec3(1.04, 1.02, 1.0), lit);

    float edge = 1.0 - max(dot(n, towardsEye), 0.0);
    edge *= edge;
    c += vec3(1.0, 0.88, 0.9) * edge * edge * 0.3 * smoothstep(-0.5, 0.6, n.y);
    c += _Gloss * smoothstep(0.94, 0.985, dot(n, normalize(lightDirection + towardsEye)));
    result = vec4(c * lightColour, 1.0) * _Color.a;
}
#endif
#endif
