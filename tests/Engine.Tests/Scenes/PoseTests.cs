/*
 * Checks the arithmetic of rotations, node poses and rectangles against values worked out by hand.
 * The poses are read straight after a change, with no frame run in between, so a world pose or a
 * rectangle's measure must be up to date as soon as it is asked for. Comparisons of rotated values
 * allow a small error, while the zero cases and the rectangles are compared exactly.
 */
namespace Grelmoth.Engine.Tests.Scenes;

public class PoseTests : EngineTest
{
    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        AssertNear(Directions.Down, Rotations.FromEuler(90, 0, 0).Rotate(Directions.Forward));
        AssertNear(Directions.Right, Rotations.FromEuler(0, 90, 0).Rotate(Directions.Forward));
        // Angles come back between 0 and 360: -10 becomes 350, -160 becomes 200 and -30 becomes
        // 330.
        AssertNear(new Vector3(350, 200, 330), Rotations.FromEuler(-10, -160, -30).ToEuler(), 0.01f);
    }

    /// <summary>
    /// Straight up and down are the delicate cases, since a direction parallel to the up axis
    /// leaves the roll undefined. The input need not have a length of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    public void A_look_rotation_faces_its_direction(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z).Normalized(), Rotations.Look(new Vector3(x, y, z)).Rotate(Directions.Forward));

    [Fact]
    public void Zero_vectors_give_no_NaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        // Going to local space divides by the scale, so a scale of zero needs an answer of its
        // own, which is zero.
        Assert.Equal(Vector3.Zero, new Node("Flat") { LocalScale = Vector3.Zero }.ToLocalPoint(Vector3.One));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows_at_once()
    {
        var parent = new Node("Parent") { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node("Child") { Position = new(5, 0, 0), EulerAngles = new(20, 10, 0) };
        child.SetParent(parent);
        AssertNear(new Vector3(5, 0, 0), child.Position);
        AssertNear(new Vector3(20, 10, 0), child.EulerAngles, 0.01f);
        // The parent is twice as large, so the child's local scale has to become a half for its
        // world scale to stay 1.
        AssertNear(Vector3.One, child.WorldScale);

        parent.Position += Directions.Up;
        AssertNear(new Vector3(5, 1, 0), child.Position);
    }

    [Fact]
    public void A_rectangles_measures_stay_consistent_when_any_one_changes()
    {
        RectNode panel = Build("""
            <Rect size="400 200">
              <Rect name="Fill" anchor="stretch" inset="10 20 30 40"/>
              <Rect name="Corner" anchor="top-right" pivot="1 1" at="-5 -5" size="50 50"/>
            </Rect>
            """).AsRect;
        (RectNode fill, RectNode corner) = (panel.Child("Fill").AsRect, panel.Child("Corner").AsRect);

        panel.Size = new Vector2(600, 300);
        // Stretched, the panel's child keeps its insets: 600 - 10 - 30 = 560 and 300 - 20 - 40 =
        // 240. The insets thus run left, bottom, right, top.
        Assert.Equal(new Vector2(560, 240), fill.Size);
        Assert.Equal(new Vector2(-30, -40), fill.OffsetMax);
        // The panel's middle is the origin, so its top right corner is at (300, 150), and the
        // offset of -5 on both axes gives (295, 145).
        Assert.Equal(new Vector3(295, 145, 0), corner.Position);

        corner.LocalPosition = Vector3.Zero;
        // Moved to the panel's middle, the rectangle is 300 and 150 short of its anchor in the
        // corner.
        Assert.Equal(new Vector2(-300, -150), corner.AnchoredPosition);
    }
}
