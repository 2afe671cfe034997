namespace Quorvia.Game.Core;

/// <summary>The company's four departments.</summary>
public enum Department
{
    产品,
    开发,
    设计,
    运营,
}
