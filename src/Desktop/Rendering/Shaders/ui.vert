layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float grey;

uniform vec2 screenSize;

out vec2 atlasUv;
out vec4 tint;
flat out float greyness;

void main()
{
    atlasUv = uv;
    tint = color;
    greyness = grey;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
