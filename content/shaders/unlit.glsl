// For surfaces whose light is painted in: walls, floors, backdrops, blob shadows. The key light only tints them.
#include "mesh.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

// The texture's repeats (xy) and offset (zw).
uniform vec4 _Tiling = vec4(1.0, 1.0, 0.0, 0.0);

#ifdef VERTEX
out vec4 tint;
#ifdef HAS_MainTex
out vec2 mapped;
#endif

void main() {
    vec3 p, n;
    place(p, n);
    tint = vec4(colour.rgb * _Color.rgb * lightColour, 1.0) * _Color.a;
#ifdef HAS_MainTex
    mapped = uv * _Tiling.xy + _Tiling.zw;
#endif
    gl_Position = viewProjection * vec4(p, 1.0);
}
#endif

#ifdef FRAGMENT
in vec4 tint;
#ifdef HAS_MainTex
in vec2 mapped;
#endif
out vec4 result;

void main() {
    result = tint;
#ifdef HAS_MainTex
    result *= texture(_MainTex, mapped);
#endif
}
#endif
