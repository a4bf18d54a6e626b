namespace QuenliRoads.Content;

/// <summary>Escape frees the cursor and offers the way back to the main menu. The world goes on behind it.</summary>
internal sealed class HubMenu(SceneObject screen, FirstPersonInput input, PlayerManager player) : Component
{
    public void Toggle()
    {
        var opens = !screen.IsActiveSelf;
        screen.SetActive(opens);
        input.Enabled = input.cursorLocked = !opens;
        input.ApplyCursor();
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
            Toggle();

        // Reading the menu is not being idle.
        if (screen.IsActiveSelf)
            player.NotifyPlayerMoved();
    }
}
