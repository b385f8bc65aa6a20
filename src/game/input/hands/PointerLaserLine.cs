/*
 * Turns the points of the node's IPointerRay into one straight ShapeLine just before each render.
 * While the component is enabled, UpdateLine fetches the points, ends them at the hit, eases them
 * towards the ray if asked, cuts them to length, and then sets the colours, the reticle and the
 * line's two ends. The points that were drawn are kept in previousPoints for the next frame's
 * easing. Width changes wait for the next update, and a custom reticle can stand in for the usual
 * one.
 */
namespace Velquarin.Quovia;

/// <summary>Draws a hand's pointing ray as a line, cut at what it hits, with a reticle there.</summary>
public sealed class PointerLaserLine : SceneComponent
{
    const float k_MinLineWidth = 0.0001f;
    const float k_MaxLineWidth = 0.05f;

    public bool isEnabled = true;

    /// <summary>
    /// Setting the width only marks it as pending; UpdateLine applies it before the next line is
    /// drawn.
    /// </summary>
    public float lineWidth
    {
        get;
        set => (field, areSettingsPending) = (value, true);
    } = 0.02f;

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

    // The most points that the ray has had: a ray of fewer is not eased from the line before it.
    int bufferLength;

    // Set until a line is drawn: the next line is drawn where the ray is, not eased from the last.
    bool snapCurve = true;
    bool areSettingsPending;
    ShapeLine? line;
    IPointerRay? ray;
    SceneNode? customReticle;
    bool isCustomReticleAttached;

    // While a custom reticle is attached it is the one in use, even once it has gone or when none was given.
    SceneNode? ReticleInUse => isCustomReticleAttached ? customReticle : reticle;

    /// <summary>
    /// Clearing isEnabled only keeps UpdateLine from switching the line on again, so a line that is
    /// already on has to be switched off here.
    /// </summary>
    public void ShowLaser(bool value)
    {
        isEnabled = value;
        if (line.IsAlive())
            line.Enabled = value;
    }

    public bool AttachCustomReticle(SceneNode? reticleInstance)
    {
        // The reticle in use must be hidden before the fields change, because ReticleInUse depends
        // on them: a first call hides the usual reticle, a second hides the earlier custom one.
        SetActive(ReticleInUse, false);
        customReticle = reticleInstance;
        SetActive(customReticle, true);
        isCustomReticleAttached = true;
        return false;
    }

    public bool RemoveCustomReticle()
    {
        SetActive(customReticle, false);
        SetActive(reticle, true);
        (customReticle, isCustomReticleAttached) = (null, false);
        return false;
    }

    protected override void OnCreate()
    {
        ray = Get<IPointerRay>();
        if (m_Reticle_Anim.IsAlive())
            m_Reticle_Anim.SetBool("isOn", false);
        if (FindLine())
            UpdateSettings();
    }

    protected override void OnEnabled()
    {
        // The ray may have moved far while this was disabled, so the first line must not be eased
        // from the old one.
        snapCurve = true;
        ClearLine();
        UpdateSettings();
        Stage.Current.BeforeRender += UpdateLine;
    }

    protected override void OnDisabled()
    {
        if (line.IsAlive())
            line.Enabled = false;
        Stage.Current.BeforeRender -= UpdateLine;
    }

    bool FindLine()
    {
        line = Get<ShapeLine>();
        if (line.IsAlive())
            return true;

        Log.Warning("No Line Renderer found for Interactor Line Visual.", this);
        // Without a line there is nothing to draw, so the component switches itself off.
        Enabled = false;
        return false;
    }

    void UpdateSettings()
    {
        if (!line.IsAlive())
            return;

        // Widths outside the two limits are drawn at the nearer one: 0.1 is drawn as 0.05.
        line.Thickness = float.Clamp(lineWidth, k_MinLineWidth, k_MaxLineWidth);
        snapCurve = true;
    }

    void ClearLine()
    {
        if (line.IsAlive())
            (line.Start, line.End) = (Vector3.Zero, Vector3.Zero);
    }

    void UpdateLine()
    {
        if (areSettingsPending)
        {
            UpdateSettings();
            areSettingsPending = false;
        }
        if (!line.IsAlive())
            return;
        // The interface cannot say whether its object still exists, so the ray is tested as a
        // SceneObject; a ray that is not one counts as missing.
        if (ray is not SceneObject provider || !provider.IsAlive())
        {
            line.Enabled = false;
            return;
        }

        points.Clear();
        ray.GetPoints(points);
        if (points.Count == 0)
        {
            line.Enabled = false;
            ClearLine();
            return;
        }

        // A longer ray than any before has no earlier line of matching length, so the old points
        // are dropped.
        if (bufferLength < points.Count)
        {
            bufferLength = points.Count;
            previousPoints.Clear();
        }
        // The jump is measured between the far ends, before the hit shortens the new points. With
        // a threshold of 10, an end that moves 12 is drawn at once, and one that moves 3 may be
        // eased.
        snapCurve |= bufferLength != points.Count || previousPoints.Count is > 0 and var count && count <= points.Count
            && Vector3.Distance(previousPoints[^1], points[^1]) > snapThresholdDistance;

        var hit = ray.Hit;
        // The order matters: the hit decides where the line should end, easing moves it towards
        // there, and the length limit comes last so that it also holds for the eased points.
        EndAt(hit);
        Follow();
        if (overrideInteractorLineLength)
            CutToLength();

        ShowTarget(line, hit is { IsValidTarget: true } ? hit : null);
        // Two points are needed for a line. Points between the first and the last are not drawn,
        // so a bent ray appears as a straight line between its ends.
        if (points is not [var first, .., var last])
        {
            line.Enabled = false;
            ClearLine();
            return;
        }

        if (isEnabled)
            line.Enabled = true;
        (line.Start, line.End) = (Node.ToLocalPoint(first + Node.Forward * startPointOffset), Node.ToLocalPoint(last));
        // What is stored has already been eased and cut, so the next frame starts from the line
        // that was seen.
        previousPoints.Clear();
        previousPoints.AddRange(points);
        snapCurve = false;
    }

    void EndAt(RayHit? hit)
    {
        // Index 0 has no point before it to draw from, so such a hit does not cut the line. On a
        // three-point ray a hit with index 1 keeps point 0 and replaces the other two with the hit
        // position.
        if (hit is { Index: >= 1 } found && found.Index < points.Count && (found.IsValidTarget || stopLineAtFirstRaycastHit))
            EndWith(found.Index, found.Position);
    }

    void Follow()
    {
        // Points are eased in pairs by index, which needs equal counts; otherwise the ray is drawn
        // where it is.
        if (!smoothMovement || snapCurve || previousPoints.Count != points.Count)
            return;

        // With a tightness of 10 and a Delta of 0.02, each point covers 0.2 of its remaining gap
        // in this frame.
        for (var i = 0; i < points.Count; i++)
            points[i] = Vector3.Blend(previousPoints[i], points[i], followTightness * FrameClock.Delta);
    }

    void CutToLength()
    {
        var left = lineLength;
        for (var i = 1; i < points.Count; i++)
        {
            // Walks along the ray, using up the length. With 10 to spend and stretches of 6 and 9,
            // the second has 4 left and is cut at 4/9 of its way. EndWith makes the cut the last
            // point, which also ends the loop; a ray that is short enough is not lengthened.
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
        // Without a valid target only the animation is told; the reticle stays where it last was.
        if (target is not { } hit)
            SetReticleOn(false);
        else if (ReticleInUse is var mark && mark.IsAlive())
        {
            (mark.Position, mark.Rotation) = (hit.Position, Quaternion.Between(Vector3.Up, hit.Normal));
            SetReticleOn(true);
        }
    }

    // The reticle may have no animation of its own.
    void SetReticleOn(bool isOn)
    {
        if (m_Reticle_Anim.IsAlive())
            m_Reticle_Anim.SetBool("isOn", isOn);
    }

    static void SetActive(SceneNode? reticleNode, bool isActive)
    {
        if (reticleNode.IsAlive())
            reticleNode.IsActive = isActive;
    }
}
