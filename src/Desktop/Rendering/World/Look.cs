namespace Grelmoth.Desktop.Rendering.World;

/// <summary>What a quality level spends its time on.</summary>
/// <param name="Detail">Scales how large things count as when their level of detail is picked.</param>
/// <param name="SceneryDetail">The same for scenery, whose chunks are picked by their distance alone.</param>
/// <param name="FirstPersonLevel">The level of detail of the arms and the gun, which always fill the same share.</param>
/// <param name="ModelShadows">Whether models cast shadows, and all shadows have soft edges.</param>
/// <param name="Supersampling">Pixels drawn each way for one shown. At 1, a last pass smooths and inks the edges.</param>
internal readonly record struct Look(float Detail, float SceneryDetail, int FirstPersonLevel, bool ModelShadows, int Supersampling)
{
    public static readonly Look Best = new(Detail: 1, SceneryDetail: 1, FirstPersonLevel: 0, ModelShadows: true, Supersampling: 2);

    // Without a GPU every vertex is shaded on the thread that draws, so the lowest level keeps the gun at its third
    // level, lit at its vertices, and lets the crowd down the street go coarse sooner; from a few metres neither shows.
    public static Look Current => Quality.Level switch
    {
        0 => new Look(Detail: 0.18f, SceneryDetail: 0.25f, FirstPersonLevel: 2, ModelShadows: false, Supersampling: 1),
        1 => new Look(Detail: 0.5f, SceneryDetail: 0.5f, FirstPersonLevel: 0, ModelShadows: true, Supersampling: 1),
        _ => Best,
    };
}
