// One instance is one quad; the attributes are the fields of QuadInstance.
layout(location = 0) in vec4 axes;
layout(location = 1) in vec4 region;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 clip;
layout(location = 4) in vec4 effect;
layout(location = 5) in vec4 placement;

uniform vec2 screenSize;

out vec2 uv;
flat out vec4 tint;
#ifdef EFFECTS
out vec2 local;
flat out vec4 amounts;
flat out vec4 shape;
#endif

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec2 position = placement.xy + axes.xy * (corner.x - 0.5) + axes.zw * (corner.y - 0.5);
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
    gl_ClipDistance[0] = position.x - clip.x;
    gl_ClipDistance[1] = position.y - clip.y;
    gl_ClipDistance[2] = clip.z - position.x;
    gl_ClipDistance[3] = clip.w - position.y;
    uv = mix(region.xw, region.zy, corner);
    tint = color;
#ifdef EFFECTS
    local = corner - 0.5;
    amounts = effect;
    float sweep = effect.z * 6.2831853;
    shape = vec4(placement.zw, sin(sweep), cos(sweep));
#endif
}
