// Rays in every colour, slowly turning round the client.
#include "effect.glsl"

#ifdef FRAGMENT
const float RAYS = 14.0;

vec3 paint(vec3 scene, vec2 point) {
    float ray = (atan(point.y, point.x) / TURN + time * 0.02) * RAYS;
    float blended = floor(ray) + smoothstep(0.94, 1.0, fract(ray));
    vec3 colour = mix(hue(blended * 2.0 / RAYS), vec3(1.0), 0.42);
    float reach = smoothstep(0.2, 0.62, length(point * vec2(1.0, 0.62)));
    return mix(scene, colour * (0.7 + 0.36 * brightness(scene)), 0.66 * reach);
}
#endif
