// What every shader of meshes starts with: the vertex attributes, the view, and skinning.
uniform vec3 eye;
uniform vec3 lightDirection;
uniform vec3 lightColour;
uniform float time;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec2 uv2;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec3 normalScale;

// The height of a pixel in the world is pixelSize.x + pixelSize.y * depth.
uniform vec2 pixelSize;

#ifdef SKINNED
layout(location = 5) in ivec4 boneIndices;
layout(location = 6) in vec4 boneWeights;

uniform vec4 bones[128];

vec3 turn(vec4 q, vec3 v) {
    return v + 2.0 * cross(q.xyz, cross(q.xyz, v) + q.w * v);
}

// Dual quaternions keep the volume of a bent elbow.
void skin(inout vec3 p, inout vec3 n) {
    ivec4 i = 2 * boneIndices;
    vec4 q0 = bones[i.x], q1 = bones[i.y], q2 = bones[i.z], q3 = bones[i.w];
    vec4 w = boneWeights;
    w.yzw *= 2.0 * step(0.0, vec3(dot(q0, q1), dot(q0, q2), dot(q0, q3))) - 1.0;
    vec4 real = q0 * w.x + q1 * w.y + q2 * w.z + q3 * w.w;
    vec4 dual = bones[i.x + 1] * w.x + bones[i.y + 1] * w.y + bones[i.z + 1] * w.z + bones[i.w + 1] * w.w;
    float unit = inversesqrt(dot(real, real));
    real *= unit;
    dual *= unit;
    p = turn(real, p) + 2.0 * (real.w * dual.xyz - dual.w * real.xyz + cross(real.xyz, dual.xyz));
    n = turn(real, n);
}
#endif

// The vertex as it is posed and placed in the world. `position` itself stays as it was modelled.
void place(out vec3 worldPosition, out vec3 worldNormal) {
    vec3 p = position, n = normal;
#ifdef SKINNED
    skin(p, n);
#endif
    worldPosition = (model * vec4(p, 1.0)).xyz;
    worldNormal = normalize(mat3(model) * (n * normalScale));
}
#endif
