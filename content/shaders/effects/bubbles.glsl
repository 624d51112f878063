// Soap bubbles, each a little lens with the rainbow on its rim.
#include "effect.glsl"

#ifdef FRAGMENT
vec3 paint(vec3 scene, vec2 point) {
    Speck bubble = scatter(point, 3.3, 0.06);
    float radius = length(bubble.point);
    float cover = inside(radius - 1.12, bubble.scale) * awayFromClient(bubble.centre);
    float rim = smoothstep(0.55, 1.12, radius);

    scene = sceneAt(mix(point, bubble.centre, cover * 0.45 * (1.0 - rim)));
    scene = mix(scene, vec3(0.45, 0.85, 1.0), 0.04 + 0.5 * vignette());

    vec3 film = mix(hue(bubble.point.x * 0.3 + bubble.point.y * 0.2 + time * 0.2 + bubble.luck.x), vec3(1.0), 0.45);
    vec3 soap = mix(scene, film, 0.12 + 0.75 * rim * rim);
    float shine = inside(length((bubble.point - vec2(-0.45, 0.52)) * vec2(1.0, 1.3)) - 0.2, bubble.scale)
        + inside(length(bubble.point - vec2(0.55, -0.55)) - 0.08, bubble.scale)
        + inside(1.07 - radius, bubble.scale);
    return mix(scene, mix(soap, vec3(1.0), 0.85 * shine), cover);
}
#endif
