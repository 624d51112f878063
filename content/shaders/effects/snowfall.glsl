// A frosty window, with snowflakes drifting down.
#include "effect.glsl"

#ifdef FRAGMENT
// Folded into a twelfth of a turn, a flake is half an arm with two twigs.
float flake(vec2 point, float spin) {
    float angle = abs(mod(atan(point.y, point.x) + spin, TURN / 6.0) - TURN / 12.0);
    point = length(point) * vec2(cos(angle), sin(angle));
    float arm = length(point - vec2(min(point.x, 1.0), 0.0));
    vec2 along = vec2(0.6, 0.8);
    vec2 twig = point - vec2(point.x - point.y * 0.75 > 0.5 ? 0.66 : 0.34, 0.0);
    return min(arm, length(twig - along * clamp(dot(twig, along), 0.0, 0.27))) - 0.07;
}

vec3 paint(vec3 scene, vec2 point) {
    scene = mix(scene * vec3(0.9, 0.96, 1.04), vec3(0.55, 0.74, 0.98), 0.06 + 0.62 * vignette());
    Speck far = scatter(point, 17.0, -0.05);
    scene = mix(scene, vec3(1.0), 0.9 * smoothstep(0.9, 0.4, length(far.point)) * awayFromClient(far.centre));

    Speck near = scatter(point, 4.2, -0.08);
    float edge = flake(near.point, time * (near.luck.x - 0.5));
    float shown = awayFromClient(near.centre);
    scene = mix(scene, vec3(0.45, 0.66, 0.95), 0.5 * inside(edge - 0.05, near.scale) * shown);
    scene = mix(scene, vec3(1.0), inside(edge, near.scale) * shown);

    float drift = -0.455 + 0.016 * sin(point.x * 9.0) + 0.01 * sin(point.x * 23.0 + 1.0);
    return mix(scene, mix(vec3(0.86, 0.92, 1.0), vec3(1.0), smoothstep(-0.52, -0.45, point.y)), inside(point.y - drift, 1.0));
}
#endif
