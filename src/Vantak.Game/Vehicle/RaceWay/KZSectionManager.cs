namespace Vantak;

/// <summary>The closed ring of sections, which are its children "0", "1" and so on.</summary>
public class KZSectionManager : Component
{
    /// <summary>In authored order.</summary>
    public KZSection[] sections = [];

    /// <summary>The length of one lap.</summary>
    public float roadLength;

    public bool racingReverse;

    /// <summary>Holds the start line in both directions.</summary>
    public KZSection StartSection => sections[0];

    public int SectionCount => sections.Length;

    public static KZSection[] GetSortedComponentsInChildren(SceneObject root)
    {
        return [.. root.GetAllInChildren<KZSection>().OrderBy(section => int.Parse(section.Name))];
    }

    public KZSection GetSection(int index) => sections[index];

    /// <summary>Sets the direction and gives each section its distance from the start of the start section.</summary>
    public void Initalize(bool racingReverse)
    {
        this.racingReverse = racingReverse;
        float distance = 0;
        KZSection section = StartSection;
        do
        {
            section.Initialize();
            section.InitDriftRoad();
            section.distance = distance;
            distance += section.length;
            section = section.Next;
        }
        while (section != StartSection);
    }

    public void ResetDriftRoad()
    {
        foreach (KZSection section in sections)
        {
            section.InitDriftRoad();
        }
    }

    public void Editor_InitializeFromAuthoring()
    {
        sections = GetSortedComponentsInChildren(SceneObject);
        int count = sections.Length;
        for (int i = 0; i < count; i++)
        {
            sections[i].Editor_IntializeFromAuthoring(this, sections[(i + count - 1) % count], sections[(i + 1) % count]);
        }

        roadLength = sections.Sum(section => section.length);
    }

    public void Editor_InitializeDriftFromAuthoring()
    {
        sections = GetSortedComponentsInChildren(SceneObject);
        foreach (KZSection section in sections)
        {
            section.Editor_IntializeDriftFromAuthoring(this, section);
        }
    }
}
