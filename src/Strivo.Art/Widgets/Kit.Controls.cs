/*
 * Builds the controls that hold a value or a choice: switches, sliders, progress bars and tab
 * rows. Each method assembles a tree of scene objects and leaves the behaviour to a component such
 * as UiToggle, UiSlider or TabStrip, which is given the parts it has to move or show. The shorter
 * overloads discard that component, while the longer ones pass it out for a caller that needs it
 * afterwards. ProgressBar has no such component and passes out its fill image instead.
 */
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float SwitchWidth = 64;
    const float SwitchHeight = 36;
    /// <summary>
    /// Also the slider's handle and its height. In a switch it leaves (36 - 28) / 2 = 4 above and
    /// below, the same 4 that SwitchKnob keeps at the side.
    /// </summary>
    const float Knob = 28;
    const float TrackHeight = 10;

    /// <summary>An on and off switch; its green half shows while it is on.</summary>
    public static SceneObject Toggle(bool isOn, Action<bool> changed) => Toggle(isOn, changed, out _);

    public static SceneObject Toggle(bool isOn, Action<bool> changed, out UiToggle toggle)
    {
        // The on state is a whole second face with its own knob at the right, laid over the off
        // face and its left knob. Nothing slides: the toggle is given this cover as its Check.
        var on = Cover("On").With(new UiPanel(new PanelLook(Palette.Go.Lighter(0.1f), Palette.Go.Darker(0.1f), Palette.Go.Lighter(0.3f)), SwitchHeight / 2))
            .With(SwitchKnob(UiRect.Right));
        return new SceneObject("Toggle").With(new UiRect(SwitchWidth, SwitchHeight), new UiPanel(Styles.Inset, SwitchHeight / 2),
            toggle = new UiToggle(isOn, changed) { Check = on }).With(SwitchKnob(UiRect.Left), on);
    }

    /// <summary>A value picked by dragging a handle along a track, which fills up to it.</summary>
    public static SceneObject Slider(float min, float max, float value, Action<float> changed, float width = 320) =>
        Slider(min, max, value, changed, out _, width);

    public static SceneObject Slider(float min, float max, float value, Action<float> changed, out UiSlider slider, float width = 320)
    {
        var fill = new UiImage(Palette.Energy) { CornerRadius = TrackHeight / 2, Fill = ImageFill.Horizontal };
        var handle = new UiRect(Knob, Knob);
        slider = new UiSlider(min, max, value) { Fill = fill, Handle = handle };
        // Attached after the slider has its starting value, so building the control does not call
        // the handler.
        slider.ValueChanged += changed;
        // The track is one knob shorter than the control, 292 of 320, which leaves half a knob at
        // each end for the handle to overhang.
        return new SceneObject("Slider").With(new UiRect(width, Knob), slider).With(
            new SceneObject("Track").With(new UiRect(width - Knob, TrackHeight), new UiPanel(Styles.Inset, TrackHeight / 2)).With(
                new SceneObject("Fill").With(fill),
                new SceneObject("Handle").With(handle, KnobFace())));
    }

    /// <summary>How far something has come, such as a level or a loading: a sunk track and a bright fill.</summary>
    public static SceneObject ProgressBar(float share, Color color, out UiImage fill, float width = 0, float height = 12) =>
        new SceneObject("Progress").With(new UiRect(width, height), new UiPanel(Styles.Inset, height / 2)).With(
            new SceneObject("Fill").With(UiRect.Stretch(2),
                fill = new UiImage(color) { CornerRadius = (height - 4) / 2, Fill = ImageFill.Horizontal, FillAmount = share }));

    /// <summary>A row of tabs of which one is chosen; <paramref name="chosen"/> hears the index of each new choice.</summary>
    public static SceneObject Tabs(int selected, Action<int> chosen, params string[] names) => Tabs(selected, chosen, out _, names);

    public static SceneObject Tabs(int selected, Action<int> chosen, out TabStrip strip, params string[] names)
    {
        // Kept in a local because a lambda cannot capture an out parameter, and the buttons below
        // need the strip.
        var tabs = new TabStrip(selected);
        tabs.Chosen += chosen;
        var row = new SceneObject("Tabs").With(new UiRect(0, 48), new UiPanel(Styles.Inset, 24),
            new UiStack(vertical: false, 4) { Padding = 4, FitsContent = true }, tabs);
        for (var i = 0; i < names.Length; i++)
        {
            // Each button needs its own copy: the loop variable is shared, so captured directly it
            // would equal names.Length by the time of any click.
            var index = i;
            // Names of up to five letters get the minimum of 120; eight letters take 40 + 8 * 14 =
            // 152.
            var width = Math.Max(120, 40 + names[i].Length * 14);
            row.With(new SceneObject(names[i]).With(new UiRect(width, 40), new UiPanel(TabStrip.Idle, 20) { Hovered = TabStrip.Hover },
                new UiButton(() => tabs.Select(index))).With(
                new SceneObject("Label").With(Text(names[i], TypeScale.Tag with { Size = 18 }, Palette.Muted), new Localize())));
        }

        strip = tabs;
        return row;
    }

    static SceneObject SwitchKnob(Vector2 side) =>
        new SceneObject("Knob").With(new UiRect(Knob, Knob, side), KnobFace()).At(side.X == 0 ? 4 : -4, 0);

    static UiPanel KnobFace() =>
        new(new PanelLook(Palette.Text, Palette.Muted.Lighter(0.4f), Color.White), Knob / 2) { Shadow = Palette.Shadow, ShadowBlur = 6, ShadowOffset = new Vector2(0, 2) };
}
