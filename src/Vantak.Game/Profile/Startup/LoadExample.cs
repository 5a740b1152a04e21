namespace Vantak;

/// <summary>For development: lets a button load a scene by name.</summary>
public class LoadExample : Component
{
    public void LoadExampleLevel(string sceneName) => Scene.Load(sceneName);
}
