namespace Grelmoth.Game.Tests;

/// <summary>The ids of the shipped monsters that the tests send into battle, as the monster table names them.</summary>
internal static class MonsterIds
{
    public const int Goblin = 101;
    public const int Gnasher = 102;
    public const int Guard = 103;
    public const int Shaman = 105;
    public const int Slinger = 201;
    public const int Hurler = 202;
    public const int Bomber = 301;
    public const int Barrel = 401;
    public const int Wasp = 602;
    public const int Toad = 701;
    public const int Jockey = 801;
    public const int Skyrider = 902;
    public const int Boar = 1001;
    public const int BroodMother = 1011;
    public const int ScorpionKing = 1021;
    public const int Cyclops = 1031;
}
