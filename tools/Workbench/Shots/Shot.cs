namespace Grelmoth.Workbench.Shots;

/// <summary>Something to take pictures of. It sets the stage, then saves one picture or more through the studio.</summary>
/// <param name="Name">An asset's path, or "Screens/Home" and the like; what --only selects.</param>
/// <param name="Take">Takes the pictures.</param>
/// <param name="StartsGame">The game keeps its state in statics, so such a shot needs a process to itself.</param>
public sealed record Shot(string Name, Action<Studio> Take, bool StartsGame = false);
