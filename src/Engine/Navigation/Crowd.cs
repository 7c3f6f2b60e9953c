namespace Grelmoth.Engine.Navigation;

/// <summary>Keeps walking agents out of each other's way.</summary>
internal static class Crowd
{
    /// <summary>How many times a second an overlap between two agents is shoved away.</summary>
    public const float ShoveRate = 30;

    private const float LookAhead = 1.5f;
    private const float SwerveStrength = 1.6f;

    /// <summary>Bends a heading round the agents ahead, and says how far the agent must move to overlap nobody.</summary>
    public static Vector2 Steer(NavAgent agent, Vector2 heading, float distanceToGo, out Vector2 shove)
    {
        Vector3 position = agent.Node.Position;
        float radius = agent.WorldRadius;
        Vector2 right = heading.ToTheRight();
        float swerve = 0;
        shove = Vector2.Zero;
        foreach (NavAgent other in NavMap.Agents)
        {
            Vector3 offset = other.Node.Position - position;
            if (other == agent || other.IsCarried || MathF.Abs(offset.Y) > agent.Height)
            {
                continue;
            }

            Vector2 toOther = offset.OnGround();
            float distance = toOther.Length();
            float room = radius + other.WorldRadius;
            if (distance < room)
            {
                shove -= (distance > 1e-4f ? toOther / distance : right) * (room - distance);
            }

            float ahead = Vector2.Dot(toOther, heading);
            float aside = Vector2.Dot(toOther, right);
            bool isInTheWay = ahead > 0 && ahead < distanceToGo && MathF.Abs(aside) < room && distance < room + LookAhead;
            if (isInTheWay && Vector2.Dot(other.Velocity.OnGround(), heading) < agent.Speed * 0.9f)
            {
                // Both of two agents that meet head-on keep to their own right.
                swerve += (aside > 0 ? -1 : 1) * MathF.Min(1, 1 - (distance - room) / LookAhead);
            }
        }

        return swerve == 0 ? heading : Vector2.Normalize(heading + right * Math.Clamp(swerve, -1, 1) * SwerveStrength);
    }
}
