#version 330 core

in vec2 vUv;
in vec4 vColor;
flat in float vEdge;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    vec4 texel = texture(picture, vUv);

    // A glyph's alpha is a distance, turned here into an edge one pixel wide at any size.
    float slope = length(vec2(dFdx(texel.a), dFdy(texel.a)));
    float ink = clamp((texel.a - vEdge) / max(slope, 0.0001) + 0.5, 0.0, 1.0);
    pixel = vColor * (vEdge > 0.0 ? vec4(ink) : texel);
}
