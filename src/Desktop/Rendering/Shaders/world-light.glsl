// The light on a surface, for the fine shaders to work out in each pixel and the coarse ones at each vertex.
struct Surface
{
    vec3 color;  // squared
    vec3 normal;
    vec3 position;
    float gloss;
    float glow;
    float openness;
};

struct Light
{
    vec3 always;
    vec3 fromSun;  // what a shadow takes away
    float edge;
    float highlight;
};

uniform float flash;

const vec3 creaseTint = vec3(0.36, 0.20, 0.34);
const float mostFog = 0.8;

// Light that has bounced keeps the shade warm, and more of it keeps faces readable there.
#ifdef CHARACTER
const float sunInShade = 0.42;
#else
const float sunInShade = 0.2;
#endif

Light lightOn(Surface surface)
{
    vec3 n = surface.normal;
    vec3 toEye = normalize(eye.xyz - surface.position);
    float open = 0.4 + 0.6 * surface.openness;
    float facing = mix(sunInShade * 0.4, 1.0, smoothstep(-0.12, 0.72, dot(n, toSun.xyz))) * open;

    float highlight = max(dot(n, normalize(toEye + toSun.xyz)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight * surface.gloss * 0.7;

    vec3 direct = (surface.color * sun.rgb + highlight) * facing;
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * mix(creaseTint, vec3(1.0), surface.openness);
    vec3 always = surface.color * ambient + direct * sunInShade;

    float edge = 1.0 - max(dot(n, toEye), 0.0);
    edge *= edge;
#ifdef CHARACTER
    always += rimLight.rgb * (edge * edge * open * (0.3 + 0.2 * n.y)) * (0.5 + surface.color);
#endif
    always = mix(always, surface.color * 1.1, surface.glow);
    return Light(always, direct * (1.0 - sunInShade) * (1.0 - surface.glow), edge, highlight);
}

float hazeAt(float depth)
{
    return min(1.0 - exp(-max(depth - fog.x, 0.0) * fog.y), mostFog);
}

vec3 shown(vec3 lit, float haze)
{
    return mix(sqrt(mix(lit, vec3(1.0), flash)), fogColor.rgb, haze);
}
