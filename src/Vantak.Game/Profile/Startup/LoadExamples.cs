namespace Vantak;

/// <summary>For development: lets the buttons of a list load their scenes by name.</summary>
public class LoadExamples : Component
{
    public void LoadExample(string sceneName) => Scene.Load(sceneName);
}
