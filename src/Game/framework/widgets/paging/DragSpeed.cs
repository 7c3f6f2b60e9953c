namespace dravik;

/// <summary>The average speed over the last few events of a drag.</summary>
internal sealed class DragSpeed
{
    private const int speed_count_ = 10;

    private readonly Queue<float> last_speed_queue_ = new(speed_count_ + 1);

    /// <summary>Notes a movement made in this frame; a frame of no length says nothing about speed.</summary>
    public void Add(float movement)
    {
        if (Clock.Delta <= 0)
        {
            return;
        }

        last_speed_queue_.Enqueue(movement / Clock.Delta);
        if (last_speed_queue_.Count > speed_count_)
        {
            last_speed_queue_.Dequeue();
        }
    }

    /// <summary>The average, 0 without samples; they are forgotten.</summary>
    public float Take()
    {
        float average = last_speed_queue_.Count == 0 ? 0 : last_speed_queue_.Average();
        last_speed_queue_.Clear();
        return average;
    }
}
