namespace Quorvia.Game.Core;

/// <summary>The reasons for which people leave of their own accord.</summary>
public enum ResignationType
{
    Unhappy,
    Poached,
    NewChallenge,
    PersonalReason,
    ExternalFactor,
    Retirement,
}
