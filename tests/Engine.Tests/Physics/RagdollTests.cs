/*
 * Runs the ragdoll through hits, falls, blasts and recoveries on the floor laid by the base class.
 * A test builds a dummy or a whole crowd, disturbs it, lets simulated time pass, and then reads
 * positions and the counts of lost and regained balance. A fall comes about in two ways: hits that
 * cost the balance, which count as a loss, or setting the limp flag, which does not. After either,
 * getting up counts as one regain.
 */
namespace Grelmoth.Engine.Tests;

public class RagdollTests : PhysicsTest
{
    [Theory]
    [InlineData(RagdollMode.Active, true)]
    [InlineData(RagdollMode.Kinematic, false)]
    public void AHitMakesAnActiveBodyFlinchAndLeavesNoTrace(RagdollMode mode, bool flinches)
    {
        var dummy = new Dummy(Build(Dummy.Xml));
        dummy.Ragdoll.Mode = mode;
        RunFor(0.2f);
        // Taken after the body has had 0.2 seconds to settle, as the pose to which it must return
        // within 0.00001.
        Vector3 rest = dummy.Head;

        dummy.ShootHead(2, 300);
        RunFor(0.1f);
        Assert.Equal(flinches, dummy.Head.Z < rest.Z - 0.15f);

        RunFor(2);
        AssertNear(rest, dummy.Head, 1e-5f);
        Assert.Equal((0, 0), (dummy.Losses, dummy.Regains));
    }

    /// <summary>
    /// One blow of 4000 must be enough alone, while shots of 300 may add up over as many as 20
    /// hits, one each 0.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 4000)]
    [InlineData(20, 2, 300)]
    public void AHeavyBlowOrSteadyFireKnocksItDownAndItGetsUpOnce(int shots, float unpin, float force)
    {
        var dummy = new Dummy(Build(Dummy.Xml));
        float standing = dummy.Head.Y;
        // Stops at the first loss, so that no later shot hits a body that is already falling.
        for (int i = 0; i < shots && dummy.Losses == 0; i++)
        {
            dummy.ShootHead(unpin, force);
            RunFor(0.1f);
        }

        // With the 0.1 seconds after the last shot this makes one second: long enough to be down,
        // too short to be up again.
        RunFor(0.9f);
        Assert.Equal((1, 0), (dummy.Losses, dummy.Regains));
        Assert.True(dummy.Head.Y < standing / 2 && dummy.Head.Z < -0.5f, $"The head is at {dummy.Head}.");

        RunFor(8);
        Assert.Equal((1, 1), (dummy.Losses, dummy.Regains));
        Assert.Equal(standing, dummy.Head.Y, 0.001f);
    }

    [Fact]
    public void RandomBlastsLoseNoBodyAndAlwaysEndInOneRegain()
    {
        for (int round = 0; round < 15; round++)
        {
            // The block is 2 high with its centre at 1, so it stands on the floor. Blocks are not
            // removed between rounds, so the last round is played among 15 of them.
            AddBox("Scenes", new Vector3(Rng.Float(-12, 12), 1, Rng.Float(-12, 12)), new Vector3(2));
            List<Dummy> crowd = BlastACrowd();
            // Checked after each frame rather than at the end, so a limb that sinks through the
            // floor and comes back is caught too.
            for (int frame = 0; frame < 300; frame++)
            {
                Step();
                Assert.All(crowd.SelectMany(dummy => dummy.Muscles), AssertAboveTheFloor);
            }

            crowd.ForEach(dummy => dummy.Ragdoll.IsLimp = false);
            RunFor(3);
            // No loss is expected, because these bodies were made limp directly and did not lose
            // their balance to a hit.
            Assert.All(crowd, dummy => Assert.Equal((0, 1), (dummy.Losses, dummy.Regains)));
            Assert.All(crowd, dummy => AssertNear(Directions.Up, dummy.Pelvis.Up));
            crowd.ForEach(dummy => dummy.Root.Destroy());
        }
    }

    [Fact]
    public void TwoRunsWithOneSeedEndAlike()
    {
        // Each run restarts with the same seed, which makes the random sizes, poses and blasts
        // repeat. The floor is laid again after the restart. The head positions are then compared
        // without any tolerance.
        List<Vector3> Run()
        {
            Restart(seed: 7);
            AddFloor();
            List<Dummy> crowd = BlastACrowd();
            RunFor(3);
            return crowd.ConvertAll(dummy => dummy.Head);
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void ACorpseTakesTheKillingShotLiesStillAndSinksWithItsBodyNode()
    {
        var dummy = new Dummy(Build(Dummy.Xml));
        new Node("Area").Add<NavArea>().Outline = [new(-20, -20), new(20, -20), new(0, 20)];
        // The goal lies inside the triangle at positive Z, while the shot pushes towards negative
        // Z. The check that the body node ends below -1 thus shows that it follows the corpse and
        // not its walking agent.
        dummy.Body.Require<NavAgent>().Destination = new Vector3(0, 0, 15);
        dummy.Ragdoll.IsLimp = true;
        dummy.SetLayer("DeadMonster");
        dummy.ShootHead(2, 1800);
        RunFor(3);
        Assert.False(dummy.Ragdoll.IsTumbling);
        Assert.True(dummy.Body.Position.Z < -1);
        AssertNear(dummy.Pelvis.Position.WithY(0), dummy.Body.Position);

        Vector3 lying = dummy.Head;
        // A blast without force or radius must leave the corpse where it lies. After the change of
        // layer, lowering the body node by 2 must lower the head by 2, although the floor is in
        // the way.
        dummy.Blast(0, dummy.Body.Position, 0);
        dummy.SetLayer("RottingMonster");
        dummy.Body.Position += Directions.Down * 2;
        RunFor(1);
        AssertNear(lying + Directions.Down * 2, dummy.Head);
    }

    [Fact]
    public void AFlyingBodyStaysWhereTheGameHoldsItsPelvis()
    {
        var dummy = new Dummy(Build(Dummy.Xml));
        dummy.Ragdoll.IsLimp = true;
        // The blast starts at X -1, so it throws the body towards positive X, where the loop holds
        // the pelvis at 1.
        dummy.Blast(2000, new Vector3(-1, 0, 0), 5);
        float farthest = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            Step();
            // Read after the step but before the pelvis is pulled back, so it may pass the limit
            // by one frame's flight. The check allows 0.3 for that, and its lower bound of 1
            // proves that the body got as far as the limit.
            farthest = MathF.Max(farthest, dummy.Body.Position.X);
            dummy.Pelvis.Position = dummy.Pelvis.Position.WithX(MathF.Min(1, dummy.Pelvis.Position.X));
        }

        Assert.InRange(farthest, 1, 1.3f);
    }

    [Fact]
    public void ABodyThatFallsWhileAClipHoldsItUndergroundEndsOnTheFloor()
    {
        var dummy = new Dummy(Build(Dummy.Xml));
        // Puts the hips 1.5 below the floor, as a clip could. The step that follows carries the
        // muscles there before the body goes limp.
        dummy.Muscles[0].Bone.LocalPosition = Directions.Down * 1.5f;
        Step();
        dummy.Ragdoll.IsLimp = true;
        RunFor(3);
        Assert.All(dummy.Muscles, AssertAboveTheFloor);
    }

    [Fact]
    public void AFallOverridesTheAnimationAndAGetUpStateLeadsBackIntoIt()
    {
        WriteContent("Clips/Idle.xml", """<Clip loop="true"><Move node="Hips" by="0 0.5 0"/></Clip>""");
        WriteContent("Clips/GetUp.xml", """<Clip><Turn node="Chest" by="60 0 0"/></Clip>""");
        WriteContent("Graph.xml", """
            <AnimatorGraph folder="Clips"><State name="Idle"/><State name="GetUp" next="Idle"/></AnimatorGraph>
            """);
        // The clips and the graph are written first, because the layout built here names them. The
        // animator takes the place of the agent on the body node.
        var dummy = new Dummy(Build(Dummy.Xml.Replace("<NavAgent/>", """<Animator graph="Graph"/>""")));
        Step();
        // The idle clip lifts the hips by 0.5 from 0.72, which gives 1.22. The same height at the
        // end shows that the animation is in charge again.
        Assert.Equal(1.22f, dummy.Pelvis.Position.Y, 0.001f);

        dummy.Ragdoll.IsLimp = true;
        RunFor(3);
        Assert.True(dummy.Pelvis.Position.Y < 0.6f);

        dummy.Ragdoll.IsLimp = false;
        RunFor(0.7f);
        // Muscle 1 is the torso, whose bone is the chest. Its 60 degrees are the get-up clip's
        // turn, which shows that this state is playing 0.7 seconds after the body stopped being
        // limp.
        Assert.Equal(60, dummy.Muscles[1].Bone.LocalEulerAngles.X, 0.1f);

        RunFor(1);
        Assert.Equal(1.22f, dummy.Pelvis.Position.Y, 0.001f);
        Assert.Equal(1, dummy.Regains);
    }

    [Fact]
    public void KneesAndElbowsBendOnlyTheirOwnWay()
    {
        List<Dummy> crowd = BlastACrowd();
        RunFor(5);
        // Gives the bends of all hinged limbs one sign, so that the allowed way is positive. A
        // shin's hinge of 135 gives a factor of -1, so a Z of -0.8 counts as 0.8; a forearm's -135
        // gives 1 and leaves Z as it is. The smallest value may stray 0.15 to the wrong side, and
        // the largest must pass 0.8, or the test would also accept limbs that never bend.
        List<float> bends =
        [
            .. crowd.SelectMany(dummy => dummy.Muscles)
                .Where(muscle => muscle.Hinge != 0)
                .Select(muscle => -MathF.Sign(muscle.Hinge) * muscle.Bone.LocalRotation.Rotate(muscle.Axis).Z),
        ];
        Assert.InRange(bends.Min(), -0.15f, 0.15f);
        Assert.True(bends.Max() > 0.8f);
    }

    [Fact]
    public void ABallOfOneMuscleFallsFromAMovingHandAndGetsUp()
    {
        // The turned and enlarged parent shows that the ragdoll works under any such pose. At a
        // scale of 1.5 the ball's radius of 0.4 becomes 0.6, which is the pelvis height expected
        // at the end.
        var hand = new Node("Hand") { Position = new Vector3(3, 4, 0), EulerAngles = new Vector3(30, 60, 90) };
        hand.LocalScale = new Vector3(1.5f);
        var dummy = new Dummy(Build("""
            <Node>
              <Node name="Body"><Node name="Hips" position="0 0.4 0"/></Node>
              <Node name="Behaviours"><Balance/></Node>
              <Node name="Ragdoll" layer="MonsterRig" active="false">
                <Ragdoll body="../Body"/>
                <Include src="Monsters/Rigs/Limb" bone="Hips" radius="0.4" mass="50"/>
              </Node>
            </Node>
            """, hand));
        dummy.Ragdoll.IsLimp = true;
        Vector3 start = dummy.Pelvis.Position;
        // The hand moves 6 sideways just after the fall begins. The body must end within 3 of the
        // point below its start, so it cannot have been carried along.
        hand.TweenLocalPosition(hand.LocalPosition.WithX(9), 0.5f).WithDelay(0.1f);
        RunFor(3);
        dummy.Ragdoll.IsLimp = false;
        RunFor(2);

        Assert.Equal(1, dummy.Regains);
        Assert.Equal(0.6f, dummy.Pelvis.Position.Y, 0.01f);
        AssertNear(start.WithY(0), dummy.Body.Position, 3);
    }

    private static void AssertAboveTheFloor(Muscle muscle)
    {
        // The length is finite only if all three coordinates are, so this also catches a NaN. The
        // centre may dip to 0.35 below the floor before it counts as lost.
        Vector3 center = muscle.Collider!.Solid.Center;
        Assert.True(float.IsFinite(center.Length()) && center.Y > -0.35f, $"{muscle.Bone.Name} is at {center}.");
    }

    /// <summary>Twenty bodies of all sizes, in poses beyond their joints' limits, each thrown by a blast of its own.</summary>
    private List<Dummy> BlastACrowd()
    {
        // The original stays unwrapped, so its own ragdoll is never switched on, and only the
        // clones take part. Sizes from 0.5 to 2.5 give springs from 0.25 to 6.25 times the normal
        // one.
        Node original = Build(Dummy.Xml);
        List<Dummy> crowd = [.. Enumerable.Range(0, 20).Select(_ => new Dummy(original.Clone(), Rng.Float(0.5f, 2.5f)))];
        foreach (Dummy dummy in crowd)
        {
            dummy.Body.Position = Rng.InsideUnitSphere().WithY(0) * 12;
            // Muscle 3 is the arm of side -1, whose swing is limited to 85 degrees in the layout,
            // while the random angles can go far beyond.
            dummy.Muscles[3].Bone.LocalEulerAngles = Rng.InsideUnitSphere() * 180;
        }

        // Lets the muscles take up the new places and poses before the bodies go limp and the
        // blasts hit them.
        Step();
        foreach (Dummy dummy in crowd)
        {
            dummy.Ragdoll.IsLimp = true;
            dummy.SetLayer("BlowAwayMonster");
            dummy.Blast(Rng.Float(500, 3000), dummy.Pelvis.Position + Rng.InsideUnitSphere() * 3, 6);
        }

        return crowd;
    }
}
