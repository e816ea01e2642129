#version 330 core

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float edge;

uniform vec4 screen;

out vec2 vUv;
out vec4 vColor;
flat out float vEdge;

void main()
{
    // Pictures are stored top row first.
    vUv = vec2(uv.x, 1.0 - uv.y);
    vColor = vec4(color.rgb * color.a, color.a);
    vEdge = edge;
    gl_Position = vec4(position / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
