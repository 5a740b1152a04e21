namespace Vantak;

/// <summary>Keeps a menu audio object across scene loads, and toggles the player's two audio switches.</summary>
public sealed class AlwayAudio : Component
{
    /// <summary>In a race only the switch changes; the race music follows it when it is next played or resumed.</summary>
    public static void MusicChange()
    {
        var music = RaceManager.instance.IsAlive() ? null : AudioUtil.Music;
        if (GameSettings.MusicSwitch == AudioUtil.On)
        {
            music?.Stop();
            GameSettings.MusicSwitch = AudioUtil.Off;
        }
        else if (GameSettings.MusicSwitch == AudioUtil.Off)
        {
            music?.Play();
            GameSettings.MusicSwitch = AudioUtil.On;
        }
    }

    public static void SoundChange()
    {
        if (GameSettings.SoundSwitch is AudioUtil.On or AudioUtil.Off)
        {
            GameSettings.SoundSwitch = AudioUtil.IsSoundOn ? AudioUtil.Off : AudioUtil.On;
            AudioUtil.Effect?.Volume = AudioUtil.IsSoundOn ? 1 : 0;
        }
    }

    protected override void OnStart() => SceneObject.KeepAcrossScenes();
}
