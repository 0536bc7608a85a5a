layout(location = 0) in vec4 vertex;         // position, texture coordinates
layout(location = 1) in vec4 positionBuffer; // x, y, scale, angle in radians
layout(location = 2) in vec4 flipBuffer;     // 1 in x or y mirrors the picture along that axis
layout(location = 3) in vec4 colorBuffer;

uniform mat3x2 worldToViewport;
uniform vec2 viewportSize;
uniform vec4 region;
uniform vec4 _Color;
uniform float _ZIndex;
uniform float PixelSnap;
uniform float _IsFlip;

out vec2 uv;
flat out vec4 tint;

void main()
{
    float angle = positionBuffer.w;
    mat2 turn = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
    vec2 position = worldToViewport * vec3(positionBuffer.xy + turn * vertex.xy * positionBuffer.z, 1.0);
    if (PixelSnap > 0.5)
        position = round(position * viewportSize) / viewportSize;
    gl_Position = vec4(position * 2.0 - 1.0, _ZIndex / (1.0 + abs(_ZIndex)), 1.0);

    vec2 mirrored = abs(flipBuffer.xy - vec2(0.0, _IsFlip));
    uv = mix(region.xw, region.zy, abs(mirrored - vertex.zw));
    vec4 color = _Color * colorBuffer;
    tint = vec4(color.rgb * color.a, color.a);
}
