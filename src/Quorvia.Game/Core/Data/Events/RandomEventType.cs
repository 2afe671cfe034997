namespace Quorvia.Game.Core;

/// <summary>The things that happen by chance, at work and in life.</summary>
public enum RandomEventType
{
    LeavePersonal,
    Epiphany,
    PersonalityChange,
    DeepUnderstand,
    Marriage,
    StartFamily,
    FinancialHardship,
    PersonalHardship,
    Satisfied,
    ImproveIdea,
    Inspiration,
    BurstState,
    TrainApply,
    TrainingQuota,
    DeptTraining,
    Dining,
    TeamBuilding,
    Travel,
    JobSeekingRumor,
    MaternityLeave,
    PrivateTrouble,
    Misfortune,
}
