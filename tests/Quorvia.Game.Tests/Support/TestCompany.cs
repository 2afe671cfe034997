namespace Quorvia.Game.Tests;

/// <summary>The whole of the rules with the real content, without screens, in a data folder of their own.</summary>
public sealed class TestCompany : IDisposable
{
    private const float Step = 0.05f;
    private const int StartupStepLimit = 1000;

    private readonly int _seed;
    private readonly Func<PlatformServices>? _services;
    private Runtime? _runtime;
    private int _toastsTaken;

    /// <summary>Starts nothing yet, so that files can be put in <see cref="DataFolder"/> before <see cref="Launch"/>.</summary>
    public TestCompany(int seed = 1, Func<PlatformServices>? services = null)
    {
        _seed = seed;
        _services = services;
        Engine.Log.Written += Log.Add;
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvia-").FullName;

    /// <summary>Seeded; <c>Draws.Script(...)</c> and <c>Draws.Always</c> decide the rules' next draws.</summary>
    public ScriptedRandom Draws { get; private set; } = new();

    /// <summary>Plays whatever conversation the rules start.</summary>
    public ConversationPlayer Talk { get; private set; } = new();

    public List<ViewCall> ViewCalls { get; } = [];

    public List<LogEntry> Log { get; } = [];

    public List<string> Errors => LinesOf(LogType.Error);

    public List<string> Warnings => LinesOf(LogType.Warning);

    public IReadOnlyList<Employee> Staff => EmployeeManager.Instance.ActiveEmployees;

    public List<Message> Inbox => MessageSystem.Instance.GetCurrentMessages();

    /// <summary>Setting it moves the calendar without running any month.</summary>
    public GameDate Date
    {
        get => GameDate.Today;
        set => TimeManager.Instance.CurrentDate = value;
    }

    /// <summary>A company of four managers in its first month, with nothing logged or recorded yet.</summary>
    public static TestCompany NewGame(int seed = 1, Func<PlatformServices>? services = null)
    {
        TestCompany company = new TestCompany(seed, services).Launch().FinishStartup();
        company.Forget();
        return company;
    }

    /// <summary>Starts the program, again if it was running. Start-up goes on as time passes.</summary>
    public TestCompany Launch()
    {
        var options = new RuntimeOptions { DataFolder = DataFolder, Seed = _seed, StartTime = new DateTime(2026, 3, 2, 9, 0, 0) };
        _runtime = new Runtime(options) { RulesRandom = Draws = new ScriptedRandom(_seed) };
        _runtime.LoadScene(scene =>
        {
            GameSystems.AddTo(scene, _services?.Invoke());
            Talk = scene.Add(new ConversationPlayer());
            foreach (object view in RecordingView.ForEveryView(ViewCalls))
                scene.Add(view);
        });
        return this;
    }

    /// <summary>Lets time pass until the loading panel goes.</summary>
    public TestCompany FinishStartup()
    {
        int before = CallsOf<ILoadingView>(nameof(ILoadingView.Hide)).Count;
        for (int steps = 0; CallsOf<ILoadingView>(nameof(ILoadingView.Hide)).Count == before; steps++)
        {
            Assert.True(steps < StartupStepLimit, "Start-up does not end.");
            Wait(Step);
        }
        return this;
    }

    /// <summary>Lets real time pass. Fails on an exception that the engine caught meanwhile.</summary>
    public void Wait(float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds / Step); i++)
            _runtime!.Tick(Step);
        if (Log.Find(entry => entry.Type == LogType.Exception) is { } caught)
            Assert.Fail($"{caught.Message}\n{caught.StackTrace}");
    }

    /// <summary>Adds a formal employee whose salary, abilities and traits are all 10 until the test adjusts them.</summary>
    public Employee Hire(Department department = Department.开发, StageLevel stage = StageLevel.新手, Action<Employee>? adjust = null)
    {
        Employee employee = EmployeeGenerator.Generate(Potential.Average, stage, department).WithAll(10);
        employee.displayID = IDGenerator.Instance.NewDisplayID();
        employee.joinDate = Date;
        employee.Salary = 10;
        adjust?.Invoke(employee);
        EmployeeManager.Instance.AddEmployee(employee);
        return employee;
    }

    public Employee ManagerOf(Department department) => EmployeeManager.Instance.GetManagerOfDepartment(department)!;

    /// <summary>Keeps the months free of the grievances, random events and resignations that they would draw.</summary>
    public void HoldBackEvents()
    {
        EventManager events = EventManager.Instance;
        events.negativeEventCooldown = events.randomEventCooldown = events.resignationEventCooldown = new GameDate(999, 1);
    }

    /// <summary>Ends months the way the screens do, passing straight through every review. Messages stay unanswered.</summary>
    public void EndMonths(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            TimeManager.Instance.EndCurrentMonth();
            if (Date == Date.GetEndOfSeason())
                PerformanceSystem.Instance.currentSeasonPerformance = 0;
            else if (Date.Month == 12)
                PerformanceSystem.Instance.ResetAnnualData();
            TimeManager.Instance.AdvanceMonth();
        }
    }

    /// <summary>Saves and loads the slot into a fresh scene. Employees and systems held from before go stale.</summary>
    public void SaveAndReload()
    {
        SaveSystem.Instance.SaveGame();
        GameStateManager.Instance.RestartForLoadGame(SaveSystem.Instance.CurrentSlotID);
        FinishStartup();
        Assert.False(GameStateManager.Instance.TargetSlotIsUnreadable, $"The save did not load:\n{string.Join('\n', Errors)}");
    }

    /// <summary>Saves, and gives the file's text.</summary>
    public string SavedText()
    {
        SaveSystem.Instance.SaveGame();
        return File.ReadAllText(SlotFile(SaveSystem.Instance.CurrentSlotID));
    }

    public string SlotFile(int slot) => Path.Combine(DataFolder, $"savegame_{slot}.json");

    public List<ViewCall> CallsOf<TView>(string method) =>
        ViewCalls.FindAll(call => call.View == typeof(TView) && call.Method == method);

    /// <summary>The toasts since the last call. Time passes until those that are waiting have been shown.</summary>
    public List<string> TakeToasts()
    {
        const float toastSeconds =
            NotificationController.fadeInDuration + NotificationController.stayDuration + NotificationController.fadeOutDuration;
        List<string> toasts = [];
        while (CallsOf<IToastView>(nameof(IToastView.PlayToast)).ElementAtOrDefault(_toastsTaken) is { } toast)
        {
            _toastsTaken++;
            toasts.Add((string)toast.Args[0]!);
            Wait(toastSeconds + Step);
        }
        return toasts;
    }

    /// <summary>Empties the log and the record of view calls.</summary>
    public void Forget()
    {
        Log.Clear();
        ViewCalls.Clear();
        _toastsTaken = 0;
    }

    public void Dispose()
    {
        _runtime?.Dispose();
        Engine.Log.Written -= Log.Add;
        Directory.Delete(DataFolder, recursive: true);
    }

    private List<string> LinesOf(LogType type) => [.. Log.Where(entry => entry.Type == type).Select(entry => entry.Message)];
}
