namespace Quorvia.Engine;

/// <summary>A sound device. A host that has one adds it to the scene.</summary>
public interface IAudioOutput
{
    /// <summary>How many stereo frames the device needs now in order not to run dry.</summary>
    int FramesWanted { get; }

    /// <summary>Queues samples at <see cref="Mixer.SampleRate"/>, left and right in turn.</summary>
    void Write(ReadOnlySpan<float> samples);
}
