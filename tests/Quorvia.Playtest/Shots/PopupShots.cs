/*
 * Photographs the popups for messages, new colleagues and settings, each method in a new game.
 * Messages are posted through the message system and then shown directly or opened from the inbox
 * by title. LatestMessage and Someone are looked up anew at each use, so they follow the running
 * game, and LatestMessage must be read after a post.
 */
namespace Quorvia.Playtest;

/// <summary>The shared popups, the settings and the save slots.</summary>
public static class PopupShots
{
    /// <summary>
    /// Ten characters, to try the layouts that print the company's name.
    /// </summary>
    private const string LongestCompanyName = "星辰大海互动娱乐科技";

    private static Employee Someone => EmployeeManager.Instance.ActiveEmployees[1];

    /// <summary>
    /// Throws when the inbox is empty.
    /// </summary>
    private static Message LatestMessage => MessageSystem.Instance.GetCurrentMessages()[^1];

    [Shots]
    public static void MessagePopup(Camera camera)
    {
        using var game = TestGame.NewGame();
        // Set before the message is posted, so that the review has a probation to speak of.
        Someone.ProbationLength = 3;
        MessageSystem.Instance.ProbationReviewMessage(Someone, default);
        UIManager.Instance.ShowMessageConfirmPopup(LatestMessage, null);
        game.Settle();
        camera.Shoot("decision");
        game.Tap("trash").Settle();
        camera.Shoot("remove");
        game.Tap("确认").Settle();

        MessageSystem.Instance.UnlockBranchMessage();
        UIManager.Instance.ShowConfirmOnlyPopup(LatestMessage, null);
        game.Settle();
        camera.Shoot("news");
    }

    [Shots]
    public static void Inbox(Camera camera)
    {
        using var game = TestGame.NewGame().GrownTo(40).On(new GameDate(12, 5));
        var inbox = MessageSystem.Instance;
        game.PostJob().ScreenResumes(_ => true);
        Candidate candidate = RecruitmentManager.Instance.AllCandidates.Values.First();
        // With forty names joined, this gives the longest text that a message has to hold here.
        string everyone = string.Join('、', EmployeeManager.Instance.ActiveEmployees.Select(it => it.Name));

        Read("interview", () => inbox.StartInterviewMessage(candidate, 0));
        Read("contract", () => inbox.ContractAcceptMessage(candidate, 12, "", 0));
        Read("retirement", () => inbox.RetirementMessage(Someone));
        Read("promotion", () => inbox.PromotionMessage(CareerLevel.中级HR));
        Read("longest", () => inbox.AbilityChangeMessage(everyone, Someone.Name));

        // Empties the inbox first, so that the posted message is the latest and no older one
        // shares its title. Some messages ask for a decision and others only for a confirmation,
        // so both popups are hidden afterwards, whichever was opened.
        void Read(string state, Action post)
        {
            inbox.GetCurrentMessages().ForEach(message => inbox.RemoveMessage(message.ID));
            post();
            game.Settle().Tap(LatestMessage.Title).Settle();
            camera.Shoot(state);
            UIManager.Instance.HideMessageConfirmPopup();
            UIManager.Instance.HideConfirmOnlyPopup();
        }
    }

    [Shots]
    public static void NewColleague(Camera camera)
    {
        using var game = TestGame.NewGame();
        GameManager.Instance.CurrentGlobalData.CompanyName = LongestCompanyName;
        (Someone.IsOnProbation, Someone.ProbationMonthsLeft) = (true, 3);
        UIManager.Instance.ShowEmpJoinPopup(Someone);
        // Stops at a set moment of the popup instead of waiting for it to come to rest.
        game.Advance(1.7f);
        camera.Shoot();
    }

    [Shots]
    public static void Settings(Camera camera)
    {
        using var game = TestGame.NewGame();
        GameManager.Instance.CurrentGlobalData.CompanyName = LongestCompanyName;
        SaveSystem.Instance.SetSaveSlotName(1, "五个字的档");
        SaveSystem.Instance.TrySaveGame();
        // The save above must have written slot 1, and slot 2 must still be free, as File.Copy
        // refuses to overwrite. The slots picture then has two filled slots.
        File.Copy(SaveSystem.Instance.GetSaveFilePath(1), SaveSystem.Instance.GetSaveFilePath(2));
        UIManager.Instance.ShowSettingPanel();
        game.Settle().Tap("sound").Settle();
        camera.Shoot();
        game.Tap("修改公司名称").Settle();
        camera.Shoot("rename");
        // Closes only the renaming popup; the save slots are reached from the settings panel
        // beneath it.
        game.Tap("close").Settle().Tap("存档管理").Settle();
        camera.Shoot("slots");
        game.Tap("加入一家新公司").Settle();
        camera.Shoot("new-company");
    }
}
