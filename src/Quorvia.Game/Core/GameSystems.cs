/*
 * Builds the rules' objects and registers them with a scene, group by group. AddTo is the entry
 * point and runs the private helpers in a fixed sequence: content first, then core managers,
 * employee systems, events, talks and platform services. Since saving follows the same sequence,
 * moving a line here changes more than start-up. Objects are constructed just before they are
 * added, so those listed earlier are already in the scene by then.
 */
namespace Quorvia.Game.Core;

/// <summary>The one list of the rules' objects in a scene.</summary>
public static class GameSystems
{
    /// <summary>The order is that of creation, and also that in which a save is filled and restored.</summary>
    public static void AddTo(Scene scene, PlatformServices? services = null)
    {
        AddContent(scene);
        AddCore(scene);
        AddEmployeeSystems(scene);
        AddEvents(scene);
        AddTalks(scene);
        // A caller that passes no services gets the local set, so the platform managers are
        // registered either way.
        AddPlatform(scene, services ?? PlatformServices.Local());
    }

    private static void AddContent(Scene scene)
    {
        scene.Add(new ConfigManager());
        scene.Add(new ResourceManager());
        scene.Add(new DialogueDatabase());
        scene.Add(new NameDatabase());
        scene.Add(new StoryDatabase());
        scene.Add(new SensitiveWordFilter());
    }

    private static void AddCore(Scene scene)
    {
        // Unlike its neighbours, this one is named by type and no instance is passed, which leaves
        // it to the scene to supply the object.
        scene.AddSurvivor<GameStateManager>();
        scene.Add(new GameManager());
        scene.Add(new TimeManager());
        scene.Add(new SaveSystem());
        scene.Add(new IDGenerator());
        scene.Add(new PortraitManager());
        scene.Add(new EmployeeManager());
        scene.Add(new RecruitmentManager());
        scene.Add(new BranchManager());
        scene.Add(new MessageSystem());
        scene.Add(new NotificationController());
        scene.Add(new AudioManager());
    }

    private static void AddEmployeeSystems(Scene scene)
    {
        scene.Add(new MoodSystem());
        scene.Add(new PerformanceSystem());
        scene.Add(new AwardSystem());
        scene.Add(new CareerSystem());
        scene.Add(new SalarySystem());
        scene.Add(new PromiseSystem());
        scene.Add(new ProbationSystem());
        scene.Add(new TrainingSystem());
        scene.Add(new AbilityArrowSystem());
    }

    private static void AddEvents(Scene scene)
    {
        scene.Add(new EventManager());
        scene.Add(new NegativeEventDialogue());
        scene.Add(new ResignationDialogue());
        scene.Add(new RandomEventDialogue());
    }

    private static void AddTalks(Scene scene)
    {
        scene.Add(new InterviewManager());
        scene.Add(new EvaluationManager());
        scene.Add(new DismissalManager());
        scene.Add(new TransferManager());
        scene.Add(new BondDialogue());
        scene.Add(new IdleBubbleManager());
    }

    private static void AddPlatform(Scene scene, PlatformServices services)
    {
        // The settings go in ahead of the two managers, so they are in the scene when those are
        // constructed.
        scene.Add(ServiceSettings.Read());
        scene.Add(new PlatformSdkManager(services.Platform));
        scene.Add(new AdManager(services.Ads, services.Device));
    }
}
