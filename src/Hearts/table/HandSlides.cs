/// <summary>The latest position, rotation and scale slides a hand layout started on one card, kept as fields so that layouts change them in place.</summary>
public sealed class HandSlides
{
    public HandSlide Move;
    public HandSlide Turn;
    public HandSlide Scale;
}
