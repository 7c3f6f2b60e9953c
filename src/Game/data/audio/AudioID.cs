/*
 * Names the sound table's row ids so that callers can pass them to AudioSystem, which looks the
 * number up in the loaded table. An id without a row there is logged as an error and plays
 * nothing, so a number changed here must change in the table too. The numbers are grouped in
 * ranges by use, with gaps between them. Being constants, they are copied into the calling code
 * when it is compiled.
 */
namespace sarkol;

/// <summary>The ids of the rows of the sound table.</summary>
public static class AudioID
{
    // Music.
    public const int BGM1 = 1;
    public const int BGM2 = 2;
    public const int BGM3 = 3;
    public const int BGM4 = 4;
    public const int BGM5 = 5;
    public const int BGM6 = 6;
    public const int BGM7 = 7;

    // Guns: ten ids for each model, its shot first and then its reload steps.
    public const int GUN_PISTOL1_FIRE = 101;
    /// <summary>
    /// A reload step's id is the shot's id plus the step number: 101 + 2 = 103.
    /// </summary>
    public const int GUN_PISTOL1_RELOAD01 = 102;
    public const int GUN_PISTOL1_RELOAD02 = 103;
    public const int GUN_PISTOL1_RELOAD03 = 104;

    /// <summary>
    /// Pistols 1 to 6 start ten apart, at 101 + 10 × (n − 1), so pistol 2 is 111 and pistol 6 is
    /// 151.
    /// </summary>
    public const int GUN_PISTOL2_FIRE = 111;
    public const int GUN_PISTOL2_RELOAD01 = 112;
    public const int GUN_PISTOL2_RELOAD02 = 113;
    public const int GUN_PISTOL2_RELOAD03 = 114;

    public const int GUN_PISTOL3_FIRE = 121;
    public const int GUN_PISTOL3_RELOAD01 = 122;
    public const int GUN_PISTOL3_RELOAD02 = 123;
    public const int GUN_PISTOL3_RELOAD03 = 124;

    public const int GUN_PISTOL4_FIRE = 131;
    public const int GUN_PISTOL4_RELOAD01 = 132;
    public const int GUN_PISTOL4_RELOAD02 = 133;
    public const int GUN_PISTOL4_RELOAD03 = 134;
    /// <summary>
    /// A fourth step still follows the rule, 131 + 4 = 135. The number of steps differs between
    /// models, so it cannot be assumed to be three.
    /// </summary>
    public const int GUN_PISTOL4_RELOAD04 = 135;

    public const int GUN_PISTOL5_FIRE = 141;
    public const int GUN_PISTOL5_RELOAD01 = 142;
    public const int GUN_PISTOL5_RELOAD02 = 143;
    public const int GUN_PISTOL5_RELOAD03 = 144;

    public const int GUN_PISTOL6_FIRE = 151;
    public const int GUN_PISTOL6_RELOAD01 = 152;
    public const int GUN_PISTOL6_RELOAD02 = 153;
    public const int GUN_PISTOL6_RELOAD03 = 154;

    /// <summary>
    /// Machine guns 1 to 6 follow directly on the pistols, at 161 + 10 × (n − 1), which puts the
    /// sixth at 211.
    /// </summary>
    public const int GUN_MACHINE1_FIRE = 161;
    public const int GUN_MACHINE1_RELOAD01 = 162;
    public const int GUN_MACHINE1_RELOAD02 = 163;
    public const int GUN_MACHINE1_RELOAD03 = 164;

    public const int GUN_MACHINE2_FIRE = 171;
    public const int GUN_MACHINE2_RELOAD01 = 172;
    public const int GUN_MACHINE2_RELOAD02 = 173;
    public const int GUN_MACHINE2_RELOAD03 = 174;

    public const int GUN_MACHINE3_FIRE = 181;
    public const int GUN_MACHINE3_RELOAD01 = 182;
    public const int GUN_MACHINE3_RELOAD02 = 183;
    public const int GUN_MACHINE3_RELOAD03 = 184;

    public const int GUN_MACHINE4_FIRE = 191;
    public const int GUN_MACHINE4_RELOAD01 = 192;
    public const int GUN_MACHINE4_RELOAD02 = 193;
    public const int GUN_MACHINE4_RELOAD03 = 194;

    public const int GUN_MACHINE5_FIRE = 201;
    public const int GUN_MACHINE5_RELOAD01 = 202;
    public const int GUN_MACHINE5_RELOAD02 = 203;
    public const int GUN_MACHINE5_RELOAD03 = 204;

    public const int GUN_MACHINE6_FIRE = 211;
    public const int GUN_MACHINE6_RELOAD01 = 212;
    public const int GUN_MACHINE6_RELOAD02 = 213;
    public const int GUN_MACHINE6_RELOAD03 = 214;
    public const int GUN_MACHINE6_RELOAD04 = 215;
    /// <summary>
    /// Five steps, the most of any gun here, using 212 to 216 of the block that starts at 211.
    /// </summary>
    public const int GUN_MACHINE6_RELOAD05 = 216;

    /// <summary>
    /// Scatter guns 1 to 6 start at 221 + 10 × (n − 1), so the sixth is 271.
    /// </summary>
    public const int GUN_SCATTER1_FIRE = 221;
    public const int GUN_SCATTER1_RELOAD01 = 222;
    public const int GUN_SCATTER1_RELOAD02 = 223;
    public const int GUN_SCATTER1_RELOAD03 = 224;

    /// <summary>
    /// Only two reload steps: 234 has no name here.
    /// </summary>
    public const int GUN_SCATTER2_FIRE = 231;
    public const int GUN_SCATTER2_RELOAD01 = 232;
    public const int GUN_SCATTER2_RELOAD02 = 233;

    /// <summary>
    /// A single reload step, so 242 is the last id named in this block.
    /// </summary>
    public const int GUN_SCATTER3_FIRE = 241;
    public const int GUN_SCATTER3_RELOAD01 = 242;

    public const int GUN_SCATTER4_FIRE = 251;
    public const int GUN_SCATTER4_RELOAD01 = 252;
    public const int GUN_SCATTER4_RELOAD02 = 253;
    public const int GUN_SCATTER4_RELOAD03 = 254;

    public const int GUN_SCATTER5_FIRE = 261;
    public const int GUN_SCATTER5_RELOAD01 = 262;
    public const int GUN_SCATTER5_RELOAD02 = 263;

    public const int GUN_SCATTER6_FIRE = 271;
    public const int GUN_SCATTER6_RELOAD01 = 272;
    public const int GUN_SCATTER6_RELOAD02 = 273;
    public const int GUN_SCATTER6_RELOAD03 = 274;

    /// <summary>
    /// This block does not put the shot first: 281 is the start and the shot is the third id, 283.
    /// Code that takes a block's first id as the shot would play the wrong sound here.
    /// </summary>
    public const int GUN_GATLIN_START = 281;
    public const int GUN_GATLIN_KEEP = 282;
    public const int GUN_GATLIN_FIRE = 283;
    public const int GUN_GATLIN_END = 284;

    /// <summary>
    /// The seventh models have blocks after the gatlin's instead of following their own families.
    /// The pistol formula would give 161 for this one, which is GUN_MACHINE1_FIRE.
    /// </summary>
    public const int GUN_PISTOL7_FIRE = 291;
    public const int GUN_PISTOL7_RELOAD01 = 292;
    public const int GUN_PISTOL7_RELOAD02 = 293;
    public const int GUN_PISTOL7_RELOAD03 = 294;

    /// <summary>
    /// The machine gun formula would give 221, which is GUN_SCATTER1_FIRE.
    /// </summary>
    public const int GUN_MACHINE7_FIRE = 301;
    public const int GUN_MACHINE7_RELOAD01 = 302;
    public const int GUN_MACHINE7_RELOAD02 = 303;
    public const int GUN_MACHINE7_RELOAD03 = 304;

    /// <summary>
    /// The scatter gun formula would give 281, which is GUN_GATLIN_START.
    /// </summary>
    public const int GUN_SCATTER7_FIRE = 311;
    public const int GUN_SCATTER7_RELOAD01 = 312;
    public const int GUN_SCATTER7_RELOAD02 = 313;
    public const int GUN_SCATTER7_RELOAD03 = 314;

    // Screens and results.
    public const int SOUND_CLICK01 = 1101;
    public const int SOUND_CLICK02 = 1102;
    public const int SOUND_SHOPUI = 1103;
    public const int SOUND_TALENTUI = 1104;
    public const int SOUND_TASKUI = 1105;
    /// <summary>
    /// The third click does not follow the other two: 1103 to 1105 belong to screens, so a click's
    /// id cannot be worked out from its number.
    /// </summary>
    public const int SOUND_CLICK03 = 1106;
    public const int SOUND_CHAPTERWIN01 = 1107;
    public const int SOUND_BATTLEBEGAN = 1108;
    public const int SOUND_UNLOCK01 = 1109;
    public const int SOUND_COIN01 = 1111;
    public const int SOUND_LEVELUP01 = 1121;
    public const int SOUND_WIN01 = 1131;
    public const int SOUND_DEATH01 = 1132;
    public const int SOUND_BANGBANG = 1133;
    public const int SOUND_OPENDOOR = 1134;
    public const int SOUND_TURNTABLEROTATE01 = 1141;
    public const int SOUND_TURNTABLEEND01 = 1142;

    // Monsters and the battle.
    public const int SOUND_MONSTERHOWL01 = 1201;
    public const int SOUND_MONSTERHOWL02 = 1202;
    public const int SOUND_MONSTERHOWL03 = 1203;
    public const int SOUND_MONSTERDEATH01 = 1211;
    public const int SOUND_MONSTERMELEEATTACK01 = 1221;
    /// <summary>
    /// Shares the 1220s with the melee attack, starting at 1226, which leaves 1222 to 1225 unnamed
    /// between them.
    /// </summary>
    public const int SOUND_MONSTERREMOTEATTACK01 = 1226;
    public const int SOUND_HEADSHOT01 = 1231;
    public const int SOUND_ALARM01 = 1241;
    public const int SOUND_BOOM01 = 1251;
    public const int SOUND_BOOM02 = 1252;
    public const int SOUND_RECOVER01 = 1261;
    public const int SOUND_SUFFER01 = 1262;

    // Changing guns, shells and secondary weapons.
    public const int SOUND_PISTOLCHANGE01 = 1301;
    /// <summary>
    /// The change sounds of the four gun families lie ten apart: pistol 1301, machine gun 1311,
    /// scatter gun 1321, gatlin 1331.
    /// </summary>
    public const int SOUND_MACHINECHANGE01 = 1311;
    public const int SOUND_SCATTERCHANGE01 = 1321;
    public const int SOUND_GATLINCHANGE01 = 1331;
    public const int SOUND_NORMALSHELL01 = 1341;
    public const int SOUND_NORMALSHELL02 = 1342;
    public const int SOUND_NORMALSHELL03 = 1343;
    public const int SOUND_NORMALSHELL04 = 1344;
    /// <summary>
    /// The suffix jumps from 04 to 24's series while the id moves on by ten: 01 to 04 are 1341 to
    /// 1344, and 21 to 24 are 1351 to 1354.
    /// </summary>
    public const int SOUND_NORMALSHELL21 = 1351;
    public const int SOUND_NORMALSHELL22 = 1352;
    public const int SOUND_NORMALSHELL23 = 1353;
    public const int SOUND_NORMALSHELL24 = 1354;
    public const int SOUND_SECONDARYWEAPONCHANGE01 = 1401;
    public const int SOUND_OPENGRENADE01 = 1421;

    // Talents.
    public const int SOUND_CHAINLIGHTNING = 2001;
    public const int SOUND_FROZEN = 2002;
    public const int SOUND_SKILLREADY = 2011;

    // Bullet hits by material.
    public const int HIT_GLASS_1 = 3001;
    public const int HIT_GLASS_2 = 3002;
    public const int HIT_METAL_1 = 3003;
    public const int HIT_METAL_2 = 3004;
    /// <summary>
    /// A miss has one sound where the materials have two, so the pairs after it start on even ids:
    /// rock at 3006 and wood at 3008.
    /// </summary>
    public const int HIT_MISS_1 = 3005;
    public const int HIT_ROCK_1 = 3006;
    public const int HIT_ROCK_2 = 3007;
    public const int HIT_WOOD_1 = 3008;
    public const int HIT_WOOD_2 = 3009;

    public const int SOUND_DOG3 = 4001;
}
