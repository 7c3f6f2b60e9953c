layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 hull;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 finish;  // gloss, glow, openness
layout(location = 5) in vec3 skin;    // two bones, and the second's share of 255

#ifdef SKINNED
uniform mat3x4 bones[32];
#else
uniform mat3x4 bones[1];
#endif

#ifdef OUTLINE
uniform vec2 outlineWidth;
uniform float outlineDepth;
#elif !defined(DEPTH)
uniform vec4 tint;

out vec4 vColor;
out vec4 vNormal;    // w: gloss
out vec4 vAmbient;   // w: fog
out vec4 vPosition;  // w: glow
out vec4 vShadow;    // w: how much of the sun the creases let in
#ifdef SHADOWED
out vec3 vModelShadow;
#endif
#ifdef PATTERNED
out vec3 vLocal;
#endif

const vec3 creaseTint = vec3(0.36, 0.20, 0.34);
const float mostFog = 0.8;
#endif

void main()
{
#ifdef SKINNED
    float share = skin.z / 255.0;
    mat3x4 pose = bones[int(skin.x)] * (1.0 - share) + bones[int(skin.y)] * share;
#else
    mat3x4 pose = bones[0];
#endif
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = worldToClip * vec4(world, 1.0);

#ifdef OUTLINE
    // Set back along the line of sight, the hull shows round limbs but not round every tooth and iris.
    gl_Position = worldToClip * vec4(world + (world - eye.xyz) * outlineDepth, 1.0);
    vec2 outwards = (worldToClip * vec4(vec4(hull, 0.0) * pose, 0.0)).xy / outlineWidth;
    gl_Position.xy += outwards / max(length(outwards), 1e-6) * outlineWidth * gl_Position.w;
#elif !defined(DEPTH)
    vec3 n = normalize(vec4(normal, 0.0) * pose);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * mix(creaseTint, vec3(1.0), finish.z);
    float haze = min(1.0 - exp(-max(gl_Position.w - fog.x, 0.0) * fog.y), mostFog);
    vec4 own = color * tint;

    vColor = vec4(own.rgb * own.rgb, own.a);
    vNormal = vec4(n, finish.x);
    vAmbient = vec4(ambient, haze);
    vPosition = vec4(world, finish.y);

    // Looking the shadow up a little off the surface keeps a surface from shading itself.
    vShadow = vec4((worldToSceneryShadow * vec4(world + n * fog.z * 1.5, 1.0)).xyz, 0.4 + 0.6 * finish.z);
#ifdef SHADOWED
    vModelShadow = (worldToModelShadow * vec4(world + n * fog.w * 2.5, 1.0)).xyz;
#endif
#ifdef PATTERNED
    vLocal = position;
#endif
#endif
}
