layout(location = 0) in vec3 position;
layout(location = 1) in vec3 place;
layout(location = 2) in vec4 color;

out vec3 vPlace;
out vec4 vColor;

void main()
{
    vPlace = vec3(place.x, 1.0 - place.y, place.z);
    vColor = color;
    gl_Position = worldToClip * vec4(position, 1.0);
}
