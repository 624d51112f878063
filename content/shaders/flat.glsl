// A tinted texture: whatever is flat and has no material of its own.
#include "screen.glsl"

#ifdef FRAGMENT
void main() {
    result = texture(_MainTex, uv) * tint;
}
#endif
