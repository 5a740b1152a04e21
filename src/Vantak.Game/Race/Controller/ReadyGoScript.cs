namespace Vantak;

/// <summary>The big digit that counts out of a pause. It pops on real time, because the race stands still.</summary>
public sealed class ReadyGoScript : Component
{
    private const float PopTime = 0.3f;
    private const float PopScale = 2f;

    public Image sprite = null!;

    /// <summary>The pictures of the digits 0 to 3.</summary>
    public Sprite?[] countDowns = [];

    private bool spriteChanged;
    private float lastTime;
    private int currentNum;

    /// <summary>Pops a digit up; 0 takes the shown one away.</summary>
    public void ShowNum(int num)
    {
        if (!sprite.SceneObject.ActiveSelf)
        {
            sprite.SceneObject.SetActive(true);
            currentNum = 0;
        }

        if (num == currentNum)
        {
            return;
        }

        spriteChanged = true;
        lastTime = Clock.RealTime;
        sprite.Transform.LocalScale = new Vector3(PopScale);
        sprite.Sprite = countDowns[num];
        currentNum = num;
        if (num == 0)
        {
            Hide();
        }
    }

    public void Hide() => sprite.SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        var age = Clock.RealTime - lastTime;
        spriteChanged &= age < PopTime;
        if (spriteChanged)
        {
            var scale = PopScale * (1 - age) * (1 - age);
            sprite.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
