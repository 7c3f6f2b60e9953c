in vec3 vPlace;
in vec4 vColor;

uniform sampler2DArray sprites;

out vec4 result;

void main()
{
    result = texture(sprites, vPlace) * vColor;
}
