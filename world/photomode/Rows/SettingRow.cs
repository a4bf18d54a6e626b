namespace QuenliRoads.World;

/// <summary>Where a row keeps its value. It is asked for each time, because the photo mode may replace its record.</summary>
internal delegate ref T ValuePlace<T>();

/// <summary>The description of one row of a panel. It outlives the controls, which are made anew at every rebuild.</summary>
internal abstract class SettingRow(PhotoMode mode, string label)
{
    private PhotoModeUIHelper? _view;

    public string Label { get; set; } = label;

    /// <summary>For a row that depends on others. It is asked again after every change.</summary>
    public Func<bool>? ShownWhen { get; init; }

    /// <summary>The row's controls; none while its panel has not built it.</summary>
    public PhotoModeUIHelper? View => _view.OrNull();

    protected PhotoMode Mode => mode;

    /// <summary>Makes the controls. A row with a value applies it once, as if the player had just set it.</summary>
    public void Build(UiRect panel) => Build(ref _view, panel);

    public void Forget() => _view = null;

    /// <summary>Applies and shows the stored value, for a row that has one.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>Brings up to date whatever follows from the values: whether it is shown, and any text that changes.</summary>
    public virtual void FollowValues() => View?.Object.SetActive(ShownWhen?.Invoke() ?? true);

    protected abstract void Build(ref PhotoModeUIHelper? slot, UiRect panel);
}
