namespace Noren.UI.Animations;

/// <summary>A rectangle that can be put back the way it rests, one channel at a time.</summary>
internal interface IRestPose
{
    RectTransform? Rectangle { get; }

    void ResetPosition();

    void ResetRotation();

    void ResetScale();

    void ResetAlpha();
}
