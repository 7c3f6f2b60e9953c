in vec2 vPlace;

uniform vec3 corner;  // the direction through the bottom left, and the steps across and up the view
uniform vec3 across;
uniform vec3 up;
uniform vec3 horizon;
uniform vec3 sky;
uniform vec3 zenith;
uniform vec4 cloudColor;
uniform float stars;
uniform sampler2D clouds;

out vec4 result;

const float turn = 6.2832;
const float drift = 0.0003;

float starlight(vec2 place)
{
    vec2 cell = floor(place * 28.0);
    vec2 chance = fract(sin(vec2(dot(cell, vec2(12.9, 78.2)), dot(cell, vec2(39.3, 11.1)))) * 437.585);
    return smoothstep(0.075 * chance.x + 0.001, 0.0, length(fract(place * 28.0) - 0.2 - 0.6 * chance.yx));
}

void main()
{
    vec3 direction = normalize(corner + across * vPlace.x + up * vPlace.y);
    vec2 place = vec2(atan(direction.x, -direction.z), direction.y);
    vec3 color = mix(mix(horizon, sky, smoothstep(-0.01, 0.13, place.y)), zenith, smoothstep(0.08, 0.42, place.y));
    if (stars > 0.0)
    {
        color += starlight(place) * stars * smoothstep(0.03, 0.2, place.y) * 1.5;
    }

    vec2 cloud = textureLod(clouds, vec2(place.x / turn + eye.w * drift, clamp(place.y, 0.01, 0.99)), 0.0).rg;
    vec3 cloudLit = cloudColor.rgb * mix(mix(vec3(0.78, 0.8, 0.93), sky, 0.15), vec3(1.0), cloud.g);
    result = vec4(mix(color, cloudLit, smoothstep(0.47, 0.53, cloud.r) * cloudColor.a), 1.0);
}
