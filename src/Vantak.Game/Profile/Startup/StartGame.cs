namespace Vantak;

/// <summary>For development: a scene that carries it races the selected level at once.</summary>
public class StartGame : Component
{
    public void StartGameInvoke() => GeneralManagement.StartSelectedLevel(-1);

    protected override void OnStart() => StartGameInvoke();
}
