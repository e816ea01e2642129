#version 330 core

in vec3 vNormal;
in vec3 vColor;
in vec3 vGrain;

uniform vec4 surface; // gloss, grain, opacity

out vec4 pixel;

// The lights are fixed to the camera, so the model is well lit from whichever side it is seen.
const vec3 key = normalize(vec3(-0.45, 0.72, -0.53));
const vec3 fill = normalize(vec3(0.8, -0.2, -0.55));
const vec3 highlight = normalize(key + vec3(0.0, 0.0, -1.0));

float wave(float x)
{
    float t = abs(fract(x) * 2.0 - 1.0);
    return t * t * (3.0 - 2.0 * t);
}

void main()
{
    vec3 n = normalize(vNormal);

    float rings = vGrain.y * 0.8 + vGrain.z * 0.6;
    rings += 0.09 * wave(vGrain.x * 0.31 + rings * 0.7) + 0.12 * wave(rings * 1.3);
    float line = wave(rings * 5.0);
    vec3 albedo = vColor * (1.0 - surface.y * line * line * vec3(0.7, 0.9, 1.1));

    vec3 light = mix(vec3(0.69, 0.67, 0.71), vec3(0.70, 0.71, 0.73), n.y * 0.5 + 0.5)
        + vec3(0.36, 0.35, 0.32) * max(dot(n, key), 0.0)
        + vec3(0.12, 0.12, 0.12) * max(dot(n, fill), 0.0)
        + 0.09 * max(-n.z, 0.0);
    float shine = smoothstep(0.955, 0.995, dot(n, highlight));

    // A see-through piece keeps its edges, so that its shape can still be read.
    float alpha = min(1.0, surface.z + 0.35 * (1.0 + n.z) * (1.0 + n.z));
    pixel = vec4(mix(albedo * light, vec3(1.0), shine * surface.x * 0.65), 1.0) * alpha;
}
