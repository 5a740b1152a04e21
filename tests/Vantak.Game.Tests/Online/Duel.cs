namespace Vantak.Tests;

/// <summary>The room service and two games on the real clock, each a process of its own, and each game on a line of its own.</summary>
internal sealed class Duel : IDisposable
{
    /// <summary>Seconds that a script waits for anything, on however busy a machine.</summary>
    public const int Patience = 280;

    /// <summary>It draws the first road of a tier, which is one of its shortest.</summary>
    private const int ShortRoadSeed = 14;

    private readonly ChildProcess service = ChildProcess.Ours("vantak-tools", ["rooms", "--listen", "127.0.0.1:0"]);
    private readonly int tier;

    public Duel(int tier)
    {
        this.tier = tier;
        int port = int.Parse(service.AwaitLine("Listening on").Split(':')[^1]);
        Host = new Driver("Ada", port, service);
        Guest = new Driver("Bo", port, service);
    }

    public Driver Host { get; }

    public Driver Guest { get; }

    /// <summary>
    /// Both start with 5000 coins and search, the guest once the host has a room. Their scripts go on from the full room.
    /// </summary>
    public void Start(string hostScript, string guestScript)
    {
        Host.Game.Send($"{ToGarage(Host)}\n{Search}\nget ONLINE_UUID\n{Meet(Guest)}\n{hostScript}\n");
        Guest.Game.Send($"{ToGarage(Guest)}\n");
        Host.AwaitLine("ONLINE_UUID");
        Guest.Game.Send($"{Search}\n{Meet(Host)}\n{guestScript}\n");
    }

    public void Dispose()
    {
        Host.Dispose();
        Guest.Dispose();
        service.Dispose();
    }

    private static string Search => $"seed {ShortRoadSeed}\nready btnStart {Patience}\nclick btnStart\nuntil modulePlayerInfo0 {Patience}";

    private static string Meet(Driver other) =>
        $"until modulePlayerInfo1 {Patience}\nexpect LayerOnlineMatching {other.Name}\nautopilot on";

    private string ToGarage(Driver driver) => $"""
        set hero_name {driver.Name}
        set count_coin "5000"
        set Car_Locked4 1
        set HAS_TEACHED 1
        set login_day_count 0
        until PageHome {Patience}
        open LayerOnlineList
        ready btnLevelItem{tier} {Patience}
        click btnLevelItem{tier}
        until btnStart {Patience}
        """;

    internal sealed class Driver : IDisposable
    {
        private readonly Journey profile = new();
        private readonly ChildProcess service;

        public Driver(string name, int servicePort, ChildProcess service)
        {
            Name = name;
            this.service = service;
            Line = new Relay(servicePort);
            File.WriteAllText(Path.Combine(profile.DataFolder, "settings.json"), $$"""{ "roomService": "localhost:{{Line.Port}}" }""");
            Game = ChildProcess.Ours("vantak-tools", ["play", "-", "--real-clock", "--data", profile.DataFolder]);
        }

        public string Name { get; }

        public Relay Line { get; }

        public ChildProcess Game { get; }

        /// <summary>Waits for the game to print a line that starts so, and answers it. A failure tells what the line and the service saw.</summary>
        public string AwaitLine(string start)
        {
            try
            {
                return Game.AwaitLine(start);
            }
            catch (InvalidOperationException failure)
            {
                throw new InvalidOperationException($"{Name}: {failure.Message}\n{Surroundings()}", failure);
            }
        }

        /// <summary>Waits for the script's end and answers the lines that it printed. A failure tells what the line and the service saw.</summary>
        public string[] Finish()
        {
            Outcome outcome = Game.Finish();
            Assert.True(outcome.ExitCode == 0, $"{Name}: {outcome.Errors}\nPrinted before:\n{outcome.Output}\n{Surroundings()}");
            return outcome.Output.Split('\n');
        }

        private string Surroundings() =>
            $"The line held a datagram up for {Line.LongestHoldUp.TotalSeconds:0.0} s at most. The service wrote:\n{service.Printed}";

        public void Dispose()
        {
            Game.Dispose();
            Line.Dispose();
            profile.Dispose();
        }
    }
}
