namespace Quorvia.Game.Systems;

/// <summary>The player's inbox. Its other files hold the messages that can be posted and what answering them does.</summary>
public sealed partial class MessageSystem : SceneObject, ISaveable
{
    private const float ReappearInterval = 0.1f;

    private readonly List<Message> _messages = [];

    // Loaded messages come back on screen one by one, but are saved, removed and block the month like any other meanwhile.
    private readonly HashSet<Message> _yetToReappear = [];

    /// <summary>The visible messages may have changed.</summary>
    public event Action? OnMessageListChanged;

    /// <summary>The inbox was emptied for a save to be restored.</summary>
    public event Action? OnMessageListCleared;

    public static MessageSystem Instance => Scene.Get<MessageSystem>();

    /// <summary>The employee, active or former, or the candidate that a message is about.</summary>
    public static T? ParseAssociatedEntity<T>(Message message) where T : class
    {
        if (message.AssociatedEntityID is not { Length: > 0 } id)
            return null;
        if (message.EntityType == AssociatedEntityType.Employee && typeof(T) == typeof(Employee))
            return EmployeeManager.Instance.GetEmployeeByID(id) as T;
        if (message.EntityType == AssociatedEntityType.Candidate && typeof(T) == typeof(Candidate))
            return RecruitmentManager.Instance.GetCandidate(id) as T;

        Logger.Log($"类型不匹配或未知的实体类型: 请求 {typeof(T).Name}, 实际为 {message.EntityType}", LogLevel.Error);
        return null;
    }

    public List<Message> GetCurrentMessages() =>
        _messages.FindAll(message => IsCurrent(message) && !_yetToReappear.Contains(message));

    public bool HasForceHandledMessage() => _messages.Exists(message => message.IsForceHandled && IsCurrent(message));

    public Message? GetMessageByCandidate(Candidate candidate, MessageType type) =>
        _messages.Find(About(candidate.internalID, type));

    /// <summary>Tells the screens about the messages whose month has come.</summary>
    public void UpdateMessageList()
    {
        if (_messages.Exists(IsCurrent))
            OnMessageListChanged?.Invoke();
    }

    public void RemoveMessage(string messageId)
    {
        if (_messages.Find(message => message.ID == messageId) is not { } found)
            return;

        _messages.Remove(found);
        _yetToReappear.Remove(found);
        OnMessageListChanged?.Invoke();
    }

    public void RemoveMessageByType(MessageType type) => RemoveAll(message => message.Type == type);

    public void RemoveMessageByEmployee(Employee employee, MessageType type) => RemoveAll(About(employee.internalID, type));

    public void RemoveMessageByCandidate(Candidate candidate, MessageType type) => RemoveAll(About(candidate.internalID, type));

    public void RemoveAppointManagerMessage(Department department) => RemoveAll(message =>
        message.Type == MessageType.AppointManager && message.GetAssociatedData<Department>() == department);

    /// <summary>Clears what the player was free to ignore this month.</summary>
    public void RemoveCurrentNormalMessages() => RemoveAll(message => !message.IsForceHandled && IsCurrent(message));

    public void PopulateSaveData(SaveData data) =>
        data.messageData.messages = _messages.ConvertAll(message => new Message(message));

    public void LoadFromSaveData(SaveData data)
    {
        _messages.Clear();
        _yetToReappear.Clear();
        OnMessageListCleared?.Invoke();

        foreach (Message saved in data.messageData?.messages ?? [])
        {
            var message = new Message(saved);
            Tween.Delay(_messages.Count * ReappearInterval, () => Reappear(message)).For(this);
            _messages.Add(message);
            _yetToReappear.Add(message);
        }
    }

    private static bool IsCurrent(Message message) => message.DisplayDate <= GameDate.Today;

    private static Predicate<Message> About(string entityId, MessageType type) =>
        message => message.Type == type && message.AssociatedEntityID == entityId;

    private void RemoveAll(Predicate<Message> match) => _messages.FindAll(match).ForEach(message => RemoveMessage(message.ID));

    private void Reappear(Message message)
    {
        if (_yetToReappear.Remove(message))
            OnMessageListChanged?.Invoke();
    }

    private void AddMessageInternal(
        MessageType type,
        string title,
        string content,
        bool isForceHandled = false,
        int delayMonths = 0,
        MessageInteractionType interactionType = MessageInteractionType.InfoOnly,
        string? associatedEntityID = null,
        AssociatedEntityType entityType = AssociatedEntityType.None,
        Enum? associatedData = null,
        string? cancelNote = null,
        string? cannotCancelText = null)
    {
        _messages.Add(new Message(
            type, title, content, isForceHandled, GameDate.Today.AddMonths(delayMonths), interactionType,
            associatedEntityID, entityType, associatedData, cancelNote, cannotCancelText));
        if (delayMonths == 0)
            OnMessageListChanged?.Invoke();
    }

    /// <summary>Posts a message about an employee that must be confirmed before the month can end.</summary>
    private void AskToConfirm(
        MessageType type, Employee employee, string title, string content, int delay = 0, Enum? data = null) =>
        AddMessageInternal(
            type, title, content, isForceHandled: true, delay, MessageInteractionType.SingleConfirm,
            employee.internalID, AssociatedEntityType.Employee, data);

    /// <summary>Posts a message about an employee that must be confirmed or cancelled before the month can end.</summary>
    private void AskToDecide(
        MessageType type,
        Employee employee,
        string title,
        string content,
        Enum? data = null,
        string? cancelNote = null,
        string? cannotCancelText = null) =>
        AddMessageInternal(
            type, title, content, isForceHandled: true, delayMonths: 0, MessageInteractionType.ConfirmCancel,
            employee.internalID, AssociatedEntityType.Employee, data, cancelNote, cannotCancelText);

    private static string GenericText(string key) => DialogueDatabase.Instance.GetRandomGenericText(key);
}
