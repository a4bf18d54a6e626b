namespace QuenliRoads.World;

/// <summary>A bake of the lighting. The game lights its world as it runs, so such a task finishes as soon as it starts.</summary>
public abstract class BakeTask : QuenliTaskBase
{
    public override void SetTaskTimer(float waitTime) => TaskWaitTime = waitTime;

    public override void DoTask() => FinishTask();

    public override void FinishTask() => TaskFinished = true;
}
