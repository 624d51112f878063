// A rosy glow, with hearts floating up.
#include "effect.glsl"

#ifdef FRAGMENT
float heart(vec2 point) {
    point = vec2(abs(point.x), point.y + 0.9) * 0.6;
    if (point.x + point.y > 1.0)
        return (length(point - vec2(0.25, 0.75)) - 0.354) / 0.6;
    float side = min(length(point - vec2(0.0, 1.0)), length(point - 0.5 * max(point.x + point.y, 0.0)));
    return side * sign(point.x - point.y) / 0.6;
}

vec3 addHeart(vec3 scene, Speck speck) {
    float edge = heart(speck.point + vec2(speck.point.y, -speck.point.x) * (speck.luck.x - 0.5) * 0.6);
    vec3 colour = mix(vec3(1.0, 0.27, 0.52), vec3(1.0, 0.62, 0.8), speck.luck.y * 0.7 + speck.point.y * 0.25);
    colour = mix(colour, vec3(1.0), 0.75 * inside(length(speck.point - vec2(-0.45, 0.45)) - 0.16, speck.scale));
    colour = mix(vec3(1.0), colour, inside(edge + 0.07, speck.scale));
    return mix(scene, colour, inside(edge - 0.04, speck.scale) * awayFromClient(speck.centre));
}

vec3 paint(vec3 scene, vec2 point) {
    scene = mix(scene * vec3(1.03, 0.96, 1.0), vec3(1.0, 0.55, 0.76), 0.05 + 0.7 * vignette());
    return addHeart(scene, scatter(point, 4.6, 0.07));
}
#endif
