namespace Velquarin.Quovia;

/// <summary>Draws a hand's pointing ray as a line, cut at what it hits, with a reticle there.</summary>
public sealed class PointerLaserLine : SceneComponent
{
    const float k_MinLineWidth = 0.0001f;
    const float k_MaxLineWidth = 0.05f;

    public bool isEnabled = true;
    public float lineWidth = 0.02f;

    /// <summary>Whether the line is cut at <see cref="lineLength"/>.</summary>
    public bool overrideInteractorLineLength = true;
    public float lineLength = 10;
    public float startPointOffset;
    public bool stopLineAtFirstRaycastHit = true;
    public Color validColorStart = Color.White, validColorEnd = Color.White;
    public Color invalidColorStart = Color.Red, invalidColorEnd = Color.Red;

    /// <summary>Whether the line trails the ray, except over jumps longer than <see cref="snapThresholdDistance"/>.</summary>
    public bool smoothMovement;
    public float followTightness = 10;
    public float snapThresholdDistance = 10;

    public SceneNode? reticle;
    public AnimationMachine? m_Reticle_Anim;

    readonly List<Vector3> points = [], previousPoints = [];
    ShapeLine? line;
    IPointerRay? ray;
    SceneNode? customReticle;

    // A custom reticle that has been destroyed leaves the default one in use.
    SceneNode? ReticleInUse => customReticle.IsAlive() ? customReticle : reticle;

    public void ShowLaser(bool value)
    {
        isEnabled = value;
        if (line.IsAlive())
            line.Enabled = value;
    }

    public bool AttachCustomReticle(SceneNode? reticleInstance)
    {
        SetActive(ReticleInUse, false);
        customReticle = reticleInstance;
        SetActive(ReticleInUse, true);
        return false;
    }

    public bool RemoveCustomReticle() => AttachCustomReticle(null);

    protected override void OnCreate()
    {
        (line, ray) = (Get<ShapeLine>(), Get<IPointerRay>());
        if (m_Reticle_Anim.IsAlive())
            m_Reticle_Anim.SetBool("isOn", false);
        if (line.IsAlive())
            return;

        Log.Warning("No Line Renderer found for Interactor Line Visual.", this);
        Enabled = false;
    }

    protected override void OnEnabled()
    {
        previousPoints.Clear();
        Stage.Current.BeforeRender += UpdateLine;
    }

    protected override void OnDisabled()
    {
        if (line.IsAlive())
            line.Enabled = false;
        Stage.Current.BeforeRender -= UpdateLine;
    }

    void UpdateLine()
    {
        if (!line.IsAlive())
            return;

        points.Clear();
        bool hasRay = ray is SceneObject provider && provider.IsAlive();
        if (hasRay)
            ray!.GetPoints(points);
        var hit = hasRay && points.Count > 0 ? ray!.Hit : null;
        EndAt(hit);
        Follow();
        if (overrideInteractorLineLength)
            CutToLength();
        previousPoints.Clear();
        previousPoints.AddRange(points);

        ShowTarget(line, hit is { IsValidTarget: true } ? hit : null);
        line.Thickness = float.Clamp(lineWidth, k_MinLineWidth, k_MaxLineWidth);
        line.Enabled = isEnabled && points.Count >= 2;
        (line.Start, line.End) = points is [var first, .., var last]
            ? (Node.ToLocalPoint(first + Node.Forward * startPointOffset), Node.ToLocalPoint(last))
            : default;
    }

    void EndAt(RayHit? hit)
    {
        if (hit is { Index: >= 1 } found && found.Index < points.Count && (found.IsValidTarget || stopLineAtFirstRaycastHit))
            EndWith(found.Index, found.Position);
    }

    void Follow()
    {
        if (!smoothMovement || points.Count == 0 || previousPoints.Count != points.Count
            || Vector3.Distance(previousPoints[^1], points[^1]) > snapThresholdDistance)
            return;

        for (var i = 0; i < points.Count; i++)
            points[i] = Vector3.Blend(previousPoints[i], points[i], followTightness * FrameClock.Delta);
    }

    void CutToLength()
    {
        var left = lineLength;
        for (var i = 1; i < points.Count; i++)
        {
            var stretch = Vector3.Distance(points[i - 1], points[i]);
            if (stretch > left)
                EndWith(i, Vector3.Blend(points[i - 1], points[i], left / stretch));
            left -= stretch;
        }
    }

    void EndWith(int index, Vector3 point)
    {
        points.RemoveRange(index, points.Count - index);
        points.Add(point);
    }

    void ShowTarget(ShapeLine shape, RayHit? target)
    {
        (shape.StartColor, shape.EndColor) = target is null
            ? (invalidColorStart, invalidColorEnd) : (validColorStart, validColorEnd);
        if (m_Reticle_Anim.IsAlive())
            m_Reticle_Anim.SetBool("isOn", target is not null);
        if (target is { } hit && ReticleInUse is var mark && mark.IsAlive())
            (mark.Position, mark.Rotation) = (hit.Position, Quaternion.Between(Vector3.Up, hit.Normal));
    }

    static void SetActive(SceneNode? reticleNode, bool isActive)
    {
        if (reticleNode.IsAlive())
            reticleNode.IsActive = isActive;
    }
}
