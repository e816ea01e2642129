#version 330 core

uniform vec4 outlineColor;

out vec4 pixel;

void main()
{
    pixel = outlineColor;
}
