namespace Whiteline.Game.Road;

/// <summary>Sends the train over the crossing, the first time the bike comes up to it.</summary>
public sealed class CustomAnimationTrigger : Component, ITriggerListener
{
    public const string TrainPassing = "isTrainPassing";

    /// <summary>The crossing's place among the road pieces. Its first child carries the train's animator.</summary>
    public const int CrossingPiece = 11;

    private const float PassingSeconds = 10f;

    private Animator? TrainController;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || TrainController is not null || KX_RoadPooling.instance is not { } pool) return;

        TrainController = pool.roads[CrossingPiece].Children[0].Get<Animator>();
        TrainController.Set(TrainPassing, true);
        Log.Debug("Train Continue");
        After(PassingSeconds, TrainReset);
    }

    private void TrainReset()
    {
        TrainController?.Set(TrainPassing, false);
        Active = false;
    }
}
