namespace Whiteline.Content.Scenes;

/// <summary>The cameras that film the burnouts and the finish, over the head of the chase camera.</summary>
public static class DragShots
{
    /// <summary>Seconds after staging at which the shot of both bikes gives way.</summary>
    public const float TwoShotSeconds = 2.5f;

    private const float Cut = 0.001f, Lane = Dragway.Lane;

    /// <summary>A crane comes down from over the stands as the bikes roll up.</summary>
    public static SceneObject RollIn()
    {
        var aim = new SceneObject("Aim").At(0f, 1.2f, 2f);
        var camera = Filming("Roll-in camera", aim, 52f);
        var crane = Track.Position(camera, (0f, new Vector3(-1.5f, 4.5f, -14f)), (1.8f, new Vector3(0f, 1.8f, -8f), Ease.OutQuad));
        return new SceneObject("Roll-in").At(0f, 0f, DragRace.StartLine).With(aim, camera, new Animator(new Clip("Crane", crane)));
    }

    /// <summary>Both bikes from the front, the rival's back tyre, and the player from the side.</summary>
    public static SceneObject Staging()
    {
        (float Until, Vector3 From, Vector3 To, Vector3 Aim)[] shots =
        [
            (TwoShotSeconds, new(5.6f, 0.4f, 3.6f), new(4.6f, 0.55f, 4.2f), new(0.3f, 0.75f, 0.5f)),
            (4.7f, new(-Lane - 2.9f, 0.35f, -1.9f), new(-Lane - 3f, 0.55f, 0.2f), new(-Lane, 0.8f, -0.6f)),
            (DragRace.BurnoutSeconds, new(Lane + 3.3f, 0.6f, 0.8f), new(Lane + 2.6f, 0.4f, -2.2f), new(Lane, 0.8f, 0.2f)),
        ];
        var starts = shots.Select(shot => shot.Until + Cut).Prepend(0f).ToArray();
        Keyframe<Vector3>[] Keys(Func<int, (Vector3 From, Vector3 To)> move) => [.. shots.SelectMany((shot, i) =>
            (Keyframe<Vector3>[])[(starts[i], move(i).From), (shot.Until, move(i).To, Ease.Linear)])];

        var aim = new SceneObject("Aim");
        var camera = Filming("Staging camera", aim, 46f);
        var film = new Clip("Burnouts",
            Track.Position(camera, Keys(i => (shots[i].From, shots[i].To))),
            Track.Position(aim, Keys(i => (shots[i].Aim, shots[i].Aim))));
        return new SceneObject("Staging shots").At(0f, 0f, DragRace.StartLine).With(aim, camera, new Animator(film)).Hidden();
    }

    /// <summary>It rides ahead of the bike and looks back at the finish, with the rider to the right of the verdict.</summary>
    public static SceneObject Finish(SceneObject bike, SceneObject fireworks)
    {
        var camera = Filming("Finish camera", bike.Add(new SceneObject("Finish aim").At(0.75f, 0.35f)), 44f);
        var move = Track.Position(camera, (0f, new Vector3(2.8f, -0.2f, 4.6f)),
            (FinishLine.CelebrationSeconds - 0.2f, new Vector3(-2.2f, 0.2f, 4f)));
        return bike.Add(camera.With(new Animator(new Clip("Finish", move).Call(0f, () => fireworks.Active = true))).Hidden());
    }

    public static SceneObject Filming(string name, SceneObject target, float fieldOfView) =>
        new SceneObject(name).With(new Camera { Priority = 1, FieldOfView = fieldOfView, Near = 0.1f },
            new AimAt { target = target });
}
