// A doll's eyes and mouth: one frame of the face atlas on each of three patches.
#include "mesh.glsl"
#include "light.glsl"

uniform sampler2D _MainTex;

// The frames of the right eye, the left eye and the mouth, which are the atlas's rows from the bottom.
uniform vec4 _Frames = vec4(0.0);

// The skin's print has a dab of the irises' colour in its top left corner and one of the lips' in its top right.
uniform sampler2D _Stamptextures;
uniform vec4 _Iris = vec4(0.55, 0.33, 0.18, 1.0);
uniform vec4 _Lips = vec4(0.95, 0.42, 0.53, 1.0);

#ifdef VERTEX
out vec2 mapped;
out vec3 own, light;

void main() {
    vec3 p, n;
    place(p, n);
    bool isMouth = uv.y > 2.0 / 3.0;
    mapped = uv + vec2((isMouth ? _Frames.z : uv.y > 1.0 / 3.0 ? _Frames.y : _Frames.x) / 4.0, 0.0);
    own = isMouth ? _Lips.rgb : _Iris.rgb;
#ifdef HAS_Stamptextures
    vec4 dab = textureLod(_Stamptextures, vec2(isMouth ? 0.97 : 0.03, 0.97), 0.0);
    own = own * (1.0 - dab.a) + dab.rgb;
#endif
    light = mix(lit(vec3(1.0), n), vec3(1.0), 0.5) * lightColour;
    gl_Position = viewProjection * vec4(p + (eye - p) * 0.001, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 mapped;
in vec3 own, light;
out vec4 result;

void main() {
    vec4 paint = texture(_MainTex, mapped, -0.5);
    float green = max(paint.g - max(paint.r, paint.b), 0.0);
    result = vec4((paint.rgb + green * (1.5 * own - vec3(0.0, 1.0, 0.0))) * light, paint.a);
}
#endif
