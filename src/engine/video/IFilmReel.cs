namespace Quovia.Engine.Video;

/// <summary>One film being decoded. Disposing of it ends the work at once.</summary>
public interface IFilmReel : IDisposable
{
    /// <summary>48 kHz stereo floats.</summary>
    Stream? Sound { get; }

    /// <summary>How many pictures have been shown or passed over.</summary>
    int Position { get; }

    /// <summary>No picture follows those that have been shown.</summary>
    bool HasEnded { get; }

    /// <summary>Why it ended early, if it did.</summary>
    string? Fault { get; }

    /// <summary>Moves on as near to a position as decoding has come, and puts that picture on the screen.</summary>
    void WindTo(int position);
}
