namespace Grelmoth.Workbench.Shots;

/// <summary>A family of shots. Every class of the workbench that implements this is found and asked.</summary>
public interface IShotList
{
    /// <summary>Lists the shots, cheaply: going by file names rather than loading assets.</summary>
    IEnumerable<Shot> List();
}
