// Colours are premultiplied, so a tint whose alpha is 0 adds light.
uniform sampler2D atlas;

in vec2 uv;
flat in vec4 tint;
out vec4 result;

#ifdef EFFECTS
in vec2 local;        // -0.5 to 0.5 across the quad
flat in vec4 amounts; // flash, dissolve, radial fill, glyph sharpness (0 for a sprite)
flat in vec4 shape;   // xy: a glyph's contour level in x, or the size in pixels to soften edges by; zw: where the fill ends

const vec3 EmberColor = vec3(1.0, 0.72, 0.36);
const float EmberWidth = 0.14;

vec2 wave(vec2 p)
{
    vec2 t = abs(fract(p) * 2.0 - 1.0);
    return t * t * (3.0 - 2.0 * t);
}

// Blotches from 0 to 1. Two warped waves cost a software rasteriser far less than a hash or a second texture would.
float blotches(vec2 p)
{
    vec2 coarse = wave(vec2(p.x * 2.3 + p.y * 1.1, p.y * 2.7 - p.x * 0.9) + 0.31);
    vec2 fine = wave(p.yx * vec2(5.3, 4.7) + coarse * 0.8);
    return dot(vec4(coarse, fine), vec4(0.28, 0.28, 0.22, 0.22));
}

// 1 within the sector that opens clockwise from the top.
float sector()
{
    float afterStart = step(0.0, local.x);
    float beforeEnd = step(0.0, local.y * shape.z - local.x * shape.w);
    return amounts.z >= 1.0 ? 1.0 : amounts.z > 0.5 ? max(afterStart, beforeEnd) : afterStart * beforeEnd;
}

void main()
{
    vec4 texel = texture(atlas, uv);
    float glyph = clamp((texel.a - shape.x) * amounts.w + 0.5, 0.0, 1.0);

    float left = blotches(local) + EmberWidth - amounts.y * (1.0 + EmberWidth);
    float ember = clamp(1.0 - left / EmberWidth, 0.0, 1.0);
    float opacity = max(max(tint.r, tint.g), max(tint.b, tint.a)) * texel.a;
    vec4 sprite = texel * tint;
    sprite.rgb = mix(sprite.rgb, vec3(opacity), amounts.x);
    sprite.rgb = mix(sprite.rgb, EmberColor * opacity * 1.5, ember);

    vec2 inset = clamp((0.5 - abs(local)) * shape.xy, 0.0, 1.0);
    float edge = shape.y > 0.0 ? inset.x * inset.y : 1.0;
    result = amounts.w > 0.0 ? tint * glyph : sprite * (clamp(left * 40.0, 0.0, 1.0) * sector() * edge);
}
#else
void main()
{
    result = texture(atlas, uv) * tint;
}
#endif
