namespace QuenliRoads.Content;

/// <summary>Shows only the keys that still work while the player sits in a place's seat.</summary>
internal sealed class SeatedHint(SceneObject player, SceneObject walking, SceneObject seated) : Component
{
    protected override void OnLateUpdate()
    {
        // A seat switches the walker's controller off; a stretch of a journey switches off only its input.
        var isSeated = player.OrNull()?.Get<CharacterController>() is { Enabled: false };
        walking.SetActive(!isSeated);
        seated.SetActive(isSeated);
    }
}
