// Paints the ring of clouds once. Red is the distance to a cloud's edge, which stays crisp when magnified; green is light.
in vec2 vPlace;

out vec4 result;

const int clouds = 34;
const int puffs = 7;
const float turn = 6.2832;

float random(int seed)
{
    return fract(sin(float(seed) * 12.9898) * 437.585);
}

void main()
{
    vec2 place = vec2(vPlace.x * turn, vPlace.y);
    float nearest = 1.0;
    float light = 1.0;
    for (int cloud = 0; cloud < clouds; cloud++)
    {
        float height = 0.09 + 0.36 * fract(float(cloud) * 0.382 + 0.62);
        float size = mix(0.042, 0.062, random(cloud + 7)) * (0.8 + height);
        vec2 p = place - vec2((float(cloud) + 0.5 * random(cloud)) * turn / float(clouds), height);
        p.x = mod(p.x + turn * 0.5, turn) - turn * 0.5;
        p /= size;

        float edge = 9.0;
        float roundness = 0.0;
        for (int puff = 0; puff < puffs; puff++)
        {
            float along = float(puff) / float(puffs - 1) * 2.0 - 1.0;
            float radius = (0.92 - 0.5 * abs(along)) * mix(0.7, 1.15, random(cloud * puffs + puff));
            vec2 offset = p - vec2(along * 1.75, radius * 0.7);
            float own = length(offset) - radius;
            roundness = mix(roundness, dot(offset / radius, vec2(-0.4, 0.9)), smoothstep(0.25, -0.25, own - edge));
            edge = min(edge, own);
        }

        edge = max(edge, -p.y - 0.12) * size;
        if (edge < nearest)
        {
            nearest = edge;
            light = smoothstep(-0.35, 0.85, p.y * 0.8 + roundness * 0.4);
        }
    }

    result = vec4(0.5 - nearest * 30.0, light, 0.0, 1.0);
}
