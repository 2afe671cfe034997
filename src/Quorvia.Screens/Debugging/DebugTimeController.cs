namespace Quorvia.Screens;

/// <summary>The keys 1, 2 and 3 set how fast game time runs.</summary>
public sealed class DebugTimeController : SceneObject
{
    protected override void OnCreate()
    {
        DebugKeys.Instance.Bind('1', () => Time.Scale = 1);
        DebugKeys.Instance.Bind('2', DoubleSpeed);
        DebugKeys.Instance.Bind('3', () => Time.Scale = 5);
    }

    private static void DoubleSpeed()
    {
        Time.Scale = 2;
        Log.Info("设为二倍速");
    }
}
