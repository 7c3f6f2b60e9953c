in vec3 vPlace;
in vec4 vColor;

uniform sampler2DArray sprites;
uniform bool wipesMarks;

layout(location = 0, index = 0) out vec4 result;
layout(location = 0, index = 1) out vec4 cover;

// Above the darkest contact shadow, which must leave the ink round a monster's feet alone.
const float dense = 0.85;

void main()
{
    cover = texture(sprites, vPlace) * vColor;
    result = vec4(cover.rgb, wipesMarks ? step(cover.a, dense) : cover.a);
}
