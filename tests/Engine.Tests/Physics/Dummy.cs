/*
 * Builds the two-legged figure on which the ragdoll tests act. The constructor takes a root node
 * built from a layout, sets its strength and size, switches the ragdoll on, then collects the
 * muscles and counts the signals of the balance component. The members after it work on that
 * muscle list by index, so they rest on the order of the limbs in the layout. A layout with a
 * single muscle can use the pelvis, but not the head or the shot at it.
 */
namespace Grelmoth.Engine.Tests;

/// <summary>A ragdoll on two legs, handled the way the game handles a monster, that counts its balance signals.</summary>
internal sealed class Dummy
{
    /// <summary>
    /// Limb order matters: the pelvis is muscle 0, the torso 1, the skull 2, and then arm, forearm,
    /// thigh and shin for side -1 and again for side 1, eleven in all. The figure stands exactly on
    /// the floor: 0.72 - 0.06 - 0.3 - 0.23 puts the end of a shin at 0.13, which is its radius. The
    /// ragdoll node starts inactive, so that the constructor can change it before it wakes.
    /// </summary>
    public const string Xml = """
        <Node>
          <Node name="Body">
            <NavAgent/>
            <Node name="Hips" position="0 0.72 0">
              <Node name="Chest" position="0 0.2 0">
                <Node name="Head" position="0 0.4 0"/>
                <Repeat each="-1 1" as="s">
                  <Node name="Arm{s}" position="{s * 0.36} 0.28 0"><Node name="Forearm{s}" position="{s * 0.2} -0.26 0"/></Node>
                </Repeat>
              </Node>
              <Repeat each="-1 1" as="s">
                <Node name="Thigh{s}" position="{s * 0.17} -0.06 0"><Node name="Shin{s}" position="0 -0.3 0"/></Node>
              </Repeat>
            </Node>
          </Node>
          <Node name="Behaviours"><Balance/></Node>
          <Node name="Ragdoll" layer="MonsterRig" active="false">
            <Ragdoll body="../Body"/>
            <Let limb="Monsters/Rigs/Limb"/>
            <Include src="{limb}" name="Pelvis" bone="Hips" radius="0.27" mass="10"/>
            <Include src="{limb}" name="Torso" bone="Chest" from="0 0.16 0" radius="0.33" mass="11" swing="30"/>
            <Include src="{limb}" name="Skull" bone="Head" from="0 0.36 0" radius="0.42" mass="7"/>
            <Repeat each="-1 1" as="s">
              <Include src="{limb}" bone="Arm{s}" to="{s * 0.2} -0.26 0" radius="0.11" mass="2.5" swing="85"/>
              <Include src="{limb}" bone="Forearm{s}" to="{s * 0.12} -0.32 0" radius="0.14" mass="2" hinge="-135"/>
              <Include src="{limb}" bone="Thigh{s}" to="0 -0.3 0" radius="0.13" mass="3.5" swing="55"/>
              <Include src="{limb}" bone="Shin{s}" to="0 -0.23 0" radius="0.13" mass="3" hinge="135"/>
            </Repeat>
          </Node>
        </Node>
        """;

    public Dummy(Node root, float scale = 1)
    {
        Root = root;
        Ragdoll = root.Child<Ragdoll>("Ragdoll");
        // Spring and scale are set while the ragdoll node is still inactive, so it wakes with both
        // in place. The spring grows with the square of the size: a scale of 2 makes it four times
        // as stiff.
        Ragdoll.MuscleSpring *= scale * scale;
        root.LocalScale = new Vector3(scale);
        Ragdoll.Node.SetActive(true);
        Muscles = root.GetAllInChildren<Muscle>();
        Balance balance = root.Child<Balance>("Behaviours");
        balance.Lost.Add(() => Losses++);
        balance.Regained.Add(() => Regains++);
    }

    public Node Root { get; }

    public Ragdoll Ragdoll { get; }

    public List<Muscle> Muscles { get; }

    public int Losses { get; private set; }

    public int Regains { get; private set; }

    public Node Body => Ragdoll.Body;

    /// <summary>
    /// Muscle 0 exists in any layout that has at least one limb, so this also serves the ball of
    /// one muscle.
    /// </summary>
    public Node Pelvis => Muscles[0].Node;

    /// <summary>
    /// The centre of the skull's solid shape, not the position of the head bone. It needs three
    /// muscles or more, and a collider on the third.
    /// </summary>
    public Vector3 Head => Muscles[2].Collider!.Solid.Center;

    public void SetLayer(string layer) => Muscles.ForEach(muscle => muscle.Node.Layer = LayerNames.IndexOf(layer));

    /// <summary>
    /// Each limb receives the same force, centre and radius, and works out its own push from them.
    /// </summary>
    public void Blast(float force, Vector3 center, float radius) =>
        Muscles.ForEach(muscle => muscle.AddExplosionForce(force, center, radius));

    /// <summary>
    /// Pushes towards negative Z, through the centre of the skull, so a flinch or a fall shows as a
    /// drop in the head's Z.
    /// </summary>
    public void ShootHead(float unpin, float force) => Muscles[2].Hit(unpin, Directions.Back * force, Head);
}
