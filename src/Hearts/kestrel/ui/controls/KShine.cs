using System.Numerics;
using Engine;
using kestrel.core;

/// <summary>A glow that grows in and turns slowly clockwise while shown.</summary>
public class KShine : KBehaviour
{
    private const float SHOW_SCALE = 2f;
    private const float HIDDEN_SCALE = 0.5f;
    private const float SHOW_DURATION = 0.35f;

    private bool _hasRotateShine;
    private float _shineRotateZ;
    private Tween? _scaleTween;

    /// <summary>The glow object.</summary>
    public SceneObject? Shine { get; set; }

    /// <summary>Degrees per second.</summary>
    public float ShineRotateSpeed { get; set; } = 10f;

    /// <summary>The current angle in degrees; it carries over from one show to the next.</summary>
    public float ShineRotateZ => _shineRotateZ;

    public bool IsRotating => _hasRotateShine;

    public void Show()
    {
        _hasRotateShine = true;
        if (Shine != null)
        {
            _scaleTween = Tween.Scale(Shine.Transform, new Vector3(SHOW_SCALE, SHOW_SCALE, 1), SHOW_DURATION);
            Shine.SetActive(true);
        }
    }

    public void Hide()
    {
        _hasRotateShine = false;
        _scaleTween?.Kill();
        if (Shine != null)
        {
            Shine.Transform.LocalScale = new Vector3(HIDDEN_SCALE, HIDDEN_SCALE, 1);
            Shine.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (!_hasRotateShine)
        {
            return;
        }

        if (_shineRotateZ <= -360f)
        {
            _shineRotateZ = 0;
        }

        _shineRotateZ -= ShineRotateSpeed * Runtime.Current.Time.DeltaTime;
        if (Shine != null)
        {
            Shine.Transform.LocalRotation = _shineRotateZ;
        }
    }
}
