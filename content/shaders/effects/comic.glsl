// A page from a comic: strong inks, printed dots, and a burst round the heroine.
#include "effect.glsl"

#ifdef FRAGMENT
const vec3 INK = vec3(0.2, 0.1, 0.3);
const float DOTS = 52.0;

vec3 paint(vec3 scene, vec2 point) {
    float light = brightness(scene);
    float dots = length(fract(vec2(point.x + point.y, point.x - point.y) * DOTS) - 0.5);
    vec3 print = clamp(mix(vec3(light), scene, 1.6), 0.0, 1.0);
    print *= 1.06 - 0.16 * awayFromClient(point) * inside(dots - (1.0 - light) * 0.8, DOTS * 1.4);
    print = mix(print, INK, 0.6 * smoothstep(0.12, 0.3, abs(light - brightness(sceneAt(point + 0.003)))));

    vec2 oval = point / min(extent(), vec2(1.15, 1.0));
    float spike = abs(fract(atan(oval.y, oval.x) / TURN * 18.0) - 0.5);
    float burst = 0.47 + 0.22 * spike + 0.006 * sin(time * 4.0) - length(oval);
    vec3 paper = mix(vec3(1.0, 0.87, 0.2), vec3(1.0, 0.36, 0.5), inside(dots + burst * 0.9, DOTS * 1.4));
    return mix(mix(print, INK, inside(burst - 0.014, 1.6)), paper, inside(burst, 1.6));
}
#endif
