#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in mat4 model;
layout(location = 7) in vec4 instanceColor;
layout(location = 8) in vec4 tiling;

uniform mat4 view;
uniform mat4 projection;
uniform vec4 shape; // xyz: the axis of the grain; w: how far the surface is pushed out

out vec3 vNormal;
out vec3 vColor;
out vec3 vGrain;

void main()
{
    // The scale is left out of the normal, so a screw that is flattened into the HUD is still lit as a dome.
    vec3 worldNormal = normalize(model[0].xyz) * normal.x + normalize(model[1].xyz) * normal.y
        + normalize(model[2].xyz) * normal.z;
    vec4 world = model * vec4(position, 1.0) + vec4(worldNormal * shape.w, 0.0);
    gl_Position = projection * (view * world);

    vNormal = mat3(view) * worldNormal;
    vColor = vertexColor.rgb * mix(vec3(1.0), instanceColor.rgb, vertexColor.a);
    vec3 alongX = shape.x * position.xyz + shape.y * position.yzx + shape.z * position.zxy;
    vGrain = vec3(alongX.x, alongX.yz * tiling.xy + tiling.zw * 3.0);
}
