namespace Vantak;

/// <summary>Makes the menu music and menu effect objects in the first menu scene that finds them missing.</summary>
public sealed class AudioControl : Component
{
    public Template? musicTemplate;
    public Template? effectTemplate;

    protected override void OnCreate()
    {
        if (AudioUtil.Music is null && musicTemplate is not null)
        {
            var music = musicTemplate.Instantiate().Get<AudioSource>();
            if (GeneralManagement.Instance.MusicSwitch == AudioUtil.On && TutorialManager.instance.HasTeached)
            {
                music?.Play();
            }
        }

        if (AudioUtil.Effect is null)
        {
            effectTemplate?.Instantiate();
        }
    }
}
