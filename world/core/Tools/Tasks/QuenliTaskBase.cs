namespace QuenliRoads.World;

/// <summary>Work that the tools put off for a moment.</summary>
public abstract class QuenliTaskBase
{
    public bool TaskFinished { get; protected set; }

    /// <summary>In seconds.</summary>
    public float TaskWaitTime { get; protected set; } = 0.25f;

    public abstract void SetTaskTimer(float waitTime);

    public abstract void DoTask();

    public abstract void FinishTask();
}
