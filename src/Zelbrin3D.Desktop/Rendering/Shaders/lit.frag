#version 330 core

in vec3 vNormal;
in vec3 vColor;
in vec3 vGrain;

uniform vec4 surface; // gloss, grain, opacity

out vec4 pixel;

// The lights are fixed to the camera, so the model is well lit from whichever side it is seen. Each is a number of
// Lighting.cs, which also holds this formula for the checks of what is drawn.
uniform vec3 keyDirection, keyColor, fillDirection, fillColor, groundAmbient, skyAmbient, highlightDirection, grainTint;
uniform vec2 highlightEdges;
uniform float facing, shine;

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
    vec3 albedo = vColor * (1.0 - surface.y * line * line * grainTint);

    vec3 light = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5)
        + keyColor * max(dot(n, keyDirection), 0.0)
        + fillColor * max(dot(n, fillDirection), 0.0)
        + facing * max(-n.z, 0.0);
    float highlit = smoothstep(highlightEdges.x, highlightEdges.y, dot(n, highlightDirection));

    // A see-through piece keeps its edges, so that its shape can still be read.
    float alpha = min(1.0, surface.z + 0.35 * (1.0 + n.z) * (1.0 + n.z));
    pixel = vec4(mix(albedo * light, vec3(1.0), highlit * surface.x * shine), 1.0) * alpha;
}
