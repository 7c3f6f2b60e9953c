namespace Grelmoth.Engine.Tests;

/// <summary>The game's own layers and ragdoll parts, over a floor whose top is at y 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest()
    {
        foreach (string file in (string[])["Layers.xml", "Monsters/Rigs/Limb.xml"])
        {
            WriteContent(file, File.ReadAllText(Path.Combine(ContentFolder.Find()!, file)));
        }

        AddFloor();
    }

    protected static void AddFloor() => AddBox("Ground", new Vector3(0, -1, 0), new Vector3(400, 2, 400));

    protected static BoxCollider AddBox(string layer, Vector3 center, Vector3 size)
    {
        BoxCollider box = new Node(layer) { Layer = LayerNames.IndexOf(layer), Position = center }.Add<BoxCollider>();
        box.Size = size;
        return box;
    }
}
