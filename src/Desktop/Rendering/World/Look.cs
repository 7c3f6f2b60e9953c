namespace Grelmoth.Desktop.Rendering.World;

/// <summary>What a quality level spends its time on.</summary>
/// <param name="Detail">Scales how large things count as when their level of detail is picked.</param>
/// <param name="ModelShadows">Whether models cast shadows, and all shadows have soft edges.</param>
/// <param name="Supersampling">Pixels drawn each way for one shown. At 1, a last pass smooths and inks the edges.</param>
internal readonly record struct Look(float Detail, bool ModelShadows, int Supersampling)
{
    public static readonly Look Best = new(Detail: 1, ModelShadows: true, Supersampling: 2);

    public static Look Current => Quality.Level switch
    {
        0 => new Look(Detail: 0.25f, ModelShadows: false, Supersampling: 1),
        1 => new Look(Detail: 0.5f, ModelShadows: true, Supersampling: 1),
        _ => Best,
    };
}
