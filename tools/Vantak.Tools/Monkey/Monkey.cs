namespace Vantak.Tools;

/// <summary>Plays at random. It acts only through script lines, so its transcript repeats the run.</summary>
internal sealed class Monkey(ScriptPlayer player, int seed, TextWriter transcript)
{
    /// <summary>The way home is tried from about one state in so many, and from the last.</summary>
    private const int InputsPerWayHome = 300;

    private readonly Random random = new(seed);
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly HashSet<GeneralManagement.ResultData> results = [];
    private int made;

    /// <param name="inputs">How many to make.</param>
    /// <param name="progress">The level up to which the career is won beforehand; 0 for a first launch.</param>
    /// <exception cref="ScriptException">Something broke.</exception>
    public MonkeyReport Run(int inputs, int progress)
    {
        var whims = new Whims(random);
        Do($"seed {seed}");
        if (progress > 0)
        {
            Do($"progress {progress}");
        }

        for (made = 1; made <= inputs; made++)
        {
            Array.ForEach(whims.Next(), Do);
            LookAround();
            if (made == inputs || random.Next(InputsPerWayHome) == 0)
            {
                Do("home");
            }
        }

        return new MonkeyReport(inputs, (int)(Clock.RealTime / 60), results.Count, whims.ButtonsPressed, screens);
    }

    private static void CheckBalances()
    {
        int[] balances =
        [
            GameSettings.CountCoin, GameSettings.CountGem, GameSettings.CountN2O,
            .. Shortcuts.CardTypes.Select(GameSettings.GetCountCard),
        ];
        if (balances.Min() < 0)
        {
            throw new ScriptException($"a balance is negative. Coins, gems, nitro and cards: {string.Join(", ", balances)}");
        }
    }

    private void Do(string line)
    {
        transcript.WriteLine(line);
        try
        {
            player.Execute(line);
            CheckBalances();
        }
        catch (ScriptException failure)
        {
            throw new ScriptException($"seed {seed}, input {made}, {line}: {failure.Message}");
        }
    }

    private void LookAround()
    {
        screens.UnionWith(Widgets.Screens());
        if (RaceEntry.ShownResult is { } result)
        {
            results.Add(result);
        }
    }
}
