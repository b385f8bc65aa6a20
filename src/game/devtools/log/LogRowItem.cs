using System.Globalization;

/// <summary>One row of the performance log, as the texts that the server keeps.</summary>
public sealed record LogRowItem(string ProjectName, string SessionID, string DeviceName,
    string ElapsedTime, string TrackPosition, string Tag, string FrameRate)
{
    public const string SessionTimeFormat = "yyMMdd-HH:mm:ss";

    public int FrameRateInt => int.Parse(FrameRate, CultureInfo.InvariantCulture);
    public float ElapsedTimeFloat => float.Parse(ElapsedTime, CultureInfo.InvariantCulture);
    public Vector3 TrackPositionVector3 => ParseVector(TrackPosition);

    /// <summary>When the session began, which its id says after the world's name.</summary>
    public DateTime SessionIDTime =>
        DateTime.ParseExact(SessionID.Split(' ')[^1], SessionTimeFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    /// <summary>Reads "(x, y, z)". A component that is no number is 0, and so are all three when one is lacking.</summary>
    public static Vector3 ParseVector(string? text) =>
        text is [_, .. var inner, _] && inner.Split(',') is [var x, var y, var z, ..]
            ? new(NumberIn(x), NumberIn(y), NumberIn(z))
            : Vector3.Zero;

    static float NumberIn(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0;
}
