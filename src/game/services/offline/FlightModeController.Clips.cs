using System.Globalization;

namespace Kerf.Game;

// Local clips, which can stand in for a video ad where there is no network.
internal sealed partial class FlightModeController
{
    /// <summary>The resource paths of the <see cref="Clip"/>s.</summary>
    internal required IReadOnlyList<string> _ads;

    internal required SceneObject _videoParent;
    internal required SceneObject _closeButton;
    internal required SceneObject _counterObject;
    internal required Label _counterText;
    internal required Image _counterFill;
    internal required Image _TallAspectRenderer, _ShortAspectRenderer;

    private readonly List<ClipPlayer> _videos = [];
    private Image _VideoImage = null!;
    private string? lastAdShown;
    private Action? onAdShown;
    private Routine? countdown;

    /// <summary>Plays one of the clips at random. With none, it completes at once.</summary>
    public void ShowAds(Action? onComplete)
    {
        if (_videos is [])
        {
            onComplete?.Invoke();
            return;
        }

        onAdShown = onComplete;
        StopClips();
        var _currentVideo = Rng.Pick(_videos);
        _currentVideo.Owner.Active = true;
        _currentVideo.Prepare();
        _currentVideo.Play();

        _videoParent.Active = true;
        _VideoImage.Owner.Active = _counterObject.Active = _closeButton.Active = false;
        lastAdShown = _currentVideo.Source;
        Track("fs_fake_shown", new() { ["Ad_Name"] = lastAdShown });
        var seconds = RemoteBound.Within(config!, config!.AdSeconds, 0, (int)RemoteBound.LongestWait);
        countdown = StartRoutine(CountDown(_currentVideo, seconds));
    }

    public void CloseAd()
    {
        StopClips();
        Track("fs_fake_finished", new() { ["Ad_Name"] = lastAdShown });
        _videoParent.Active = false;
        onAdShown?.Invoke();
    }

    // A screen that is taller than it is wide gets the short picture.
    private void ChoosePicture()
    {
        var isUpright = Screen.Width < Screen.Height;
        _VideoImage = isUpright ? _ShortAspectRenderer : _TallAspectRenderer;
        (isUpright ? _TallAspectRenderer : _ShortAspectRenderer).Owner.Destroy();
    }

    private ClipPlayer CreatePlayer(string source) =>
        Owner.AddChild(new SceneObject(source) { Active = false }).Add(new ClipPlayer(source, _VideoImage));

    private void StopClips()
    {
        countdown?.Stop();
        foreach (var video in _videos)
        {
            video.Stop();
            video.Owner.Active = false;
        }
    }

    // In real seconds, or a clip started from a paused game could never be closed.
    private IEnumerator<Wait> CountDown(ClipPlayer video, int seconds)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => video.IsPrepared || video.HasFailed);

        _VideoImage.Owner.Active = _counterObject.Active = video.IsPrepared;
        for (var left = seconds; left > 0 && video.IsPrepared; left--)
        {
            _counterText.Text = left.ToString(CultureInfo.InvariantCulture);
            _counterFill.FillAmount = (float)left / seconds;
            yield return Wait.RealSeconds(1);
        }

        (_counterObject.Active, _closeButton.Active) = (false, true);
    }
}
