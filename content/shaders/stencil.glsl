// Lays one stencil on a print's canvas, which is one unit square: centred, then moved, turned anticlockwise, sized and tinted.
#include "screen.glsl"

#ifdef FRAGMENT
uniform float _TexScale = 1.0;
uniform float _TexRatio = 1.0;
uniform float _Theta = 0.0;
uniform float _movex = 0.0;
uniform float _movey = 0.0;
uniform vec4 _Color = vec4(1.0);

void main() {
    float angle = radians(_Theta);
    vec2 fromCentre = mat2(cos(angle), -sin(angle), sin(angle), cos(angle)) * (uv - 0.5 - vec2(_movex, _movey));
    vec2 place = fromCentre / (_TexScale * vec2(_TexRatio, 1.0));
    float inside = step(max(abs(place.x), abs(place.y)), 0.5);
    result = texture(_MainTex, place + 0.5) * vec4(_Color.rgb, 1.0) * _Color.a * inside;
}
#endif
