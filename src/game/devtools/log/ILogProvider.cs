/// <summary>Lets the game say what the performance log is looking at.</summary>
public interface ILogProvider
{
    void SetLogTag(string tag);

    void SetTrackTransform(SceneNode? transform);
}
