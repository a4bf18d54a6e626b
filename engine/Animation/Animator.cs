namespace QuenliRoads.Engine;

/// <summary>
/// A small state machine of animations, steered by named switches. It begins in its first state, and keeps its place and
/// its switches while it is disabled.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private readonly Dictionary<string, AnimatorState> _states = states.ToDictionary(state => state.Name);
    private readonly HashSet<string> _switchedOn = [];
    private AnimatorState _state = states[0];
    private float _elapsed;
    private bool _hasEnded;

    public bool IsOn(string name) => _switchedOn.Contains(name);

    public void SetSwitch(string name, bool on)
    {
        if (on)
            _switchedOn.Add(name);
        else
            _switchedOn.Remove(name);
    }

    protected override void OnUpdate()
    {
        TakeExit();
        if (_hasEnded)
            return;

        _elapsed += Time.Delta;
        _hasEnded = _elapsed >= _state.Seconds;
        _state.Pose?.Invoke(_hasEnded ? 1 : _elapsed / _state.Seconds);
        if (_hasEnded)
            _state.Ended?.Invoke();
    }

    private void TakeExit()
    {
        foreach (var exit in _state.Exits)
        {
            if (IsOn(exit.Switch) == exit.Value)
            {
                (_state, _elapsed, _hasEnded) = (_states[exit.To], 0, false);
                return;
            }
        }
    }
}
