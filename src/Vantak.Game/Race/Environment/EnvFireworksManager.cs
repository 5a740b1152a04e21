namespace Vantak;

/// <summary>The fireworks at the finish line: one set under the child "Normal", one under "Reverse".</summary>
public sealed class EnvFireworksManager : Component
{
    /// <param name="on">Whether to light them or put them out.</param>
    /// <param name="dir">1 for the set of the authored direction, -1 for the other, 0 for both.</param>
    public void OpenCloseFireworks(bool on, int dir)
    {
        if (dir is 1 or 0)
        {
            SwitchSet("Normal", on);
        }

        if (dir is -1 or 0)
        {
            SwitchSet("Reverse", on);
        }
    }

    protected override void OnStart() => OpenCloseFireworks(false, 0);

    private void SwitchSet(string name, bool on)
    {
        var set = Transform.Find(name);
        set?.GetAllInChildren<ParticleSystem>(includeInactive: true).ForEach(particles => particles.SceneObject.SetActive(on));
        set?.GetAllInChildren<AudioSource>(includeInactive: true).ForEach(source => source.Enabled = on);
    }
}
