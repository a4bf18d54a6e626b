namespace QuenliRoads.Engine;

public abstract partial class Component
{
    /// <summary>After the physics step in which a trigger and a body began to overlap. The objects of both hear of it.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After the physics step in which they moved apart. Removing either of them ends the contact silently.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void HearTrigger(Collider other, bool entered)
    {
        try
        {
            if (entered)
                OnTriggerEnter(other);
            else
                OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
