uniform sampler2D _MainTex;

in vec2 uv;
flat in vec4 tint;
out vec4 result;

void main()
{
    result = texture(_MainTex, uv) * tint;
}
