namespace Grelmoth.Engine.Tests;

/// <summary>
/// Checks that the ways of projecting a point agree with each other and that the main camera is
/// chosen correctly. No frame is run between placing a camera and asking it, so its matrices must
/// follow the node at once.
/// </summary>
public class CameraTests : EngineTest
{
    [Fact]
    public void Projection_rays_and_drawing_agree_straight_after_a_move()
    {
        var camera = new Node("Camera").Add<Camera>();
        camera.Node.Position = new Vector3(0, 3, 15);
        camera.Node.EulerAngles = new Vector3(8, 180, 0);
        // Turned by 180 degrees the camera looks along -Z, so -X is on its right and this point
        // lies 10 units ahead.
        var upAndRight = new Vector3(-1, 4, 5);

        Vector3 onScreen = camera.WorldToScreen(upAndRight);
        Ray ray = camera.ScreenRay(onScreen.ToVector2());
        Vector4 clip = Vector4.Transform(upAndRight, camera.Perspective.WorldToClip);

        Assert.True(onScreen.X > Screen.Width / 2 && onScreen.Y > Screen.Height / 2);
        AssertNear(upAndRight, ray.At(Vector3.Distance(ray.Origin, upAndRight)));
        // Dividing by W gives -1 to 1, and halving and adding 0.5 turns that into 0 to 1. The
        // third component is the depth, W.
        AssertNear(camera.WorldToViewport(upAndRight), new Vector3((clip.AsVector2() / clip.W / 2) + new Vector2(0.5f), clip.W));
        Assert.True(camera.WorldToScreen(new Vector3(0, 3, 20)).Z < 0);
    }

    [Fact]
    public void The_main_camera_is_never_an_overlay_or_one_that_sees_nothing()
    {
        Node rig = Build("""
            <Node>
              <Node><Camera layers=""/></Node>
              <Node><Camera overlayOrder="3"/></Node>
              <Node name="Game"><Camera/></Node>
            </Node>
            """);
        var game = rig.Child<Camera>("Game");

        Assert.Same(game, Camera.Main);
        game.Enabled = false;
        // With Game off, the remaining two cameras must not step in.
        Assert.Null(Camera.Main);
    }
}
