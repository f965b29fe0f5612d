namespace Quorvel.Framework;

/// <summary>Names, colours and wires up a piece of the kit, and reaches the pieces inside it.</summary>
public static class Dressing
{
    extension(SceneObject piece)
    {
        /// <summary>Gives an inner piece another name.</summary>
        public SceneObject Rename(string path, string name) => piece.Inner(path, inner => inner.Named(name));

        /// <summary>Changes an inner piece and goes on with the outer one.</summary>
        public SceneObject Inner(string path, Action<SceneObject> change)
        {
            change(piece.Child(path));
            return piece;
        }

        /// <summary>Hands out a component of an inner piece.</summary>
        public SceneObject Capture<T>(string path, out T component) where T : Component
        {
            component = piece.Child<T>(path);
            return piece;
        }

        /// <summary>Changes a component of an inner piece.</summary>
        public SceneObject Set<T>(string path, Action<T> change) where T : Component =>
            piece.Inner(path, inner => inner.Set(change));

        /// <summary>Changes a component, adding it first when the piece lacks it.</summary>
        public SceneObject Ensure<T>(Action<T> change) where T : Component, new()
        {
            change(piece.GetOrAdd<T>());
            return piece;
        }

        /// <summary>Colours an image or a label.</summary>
        public SceneObject Tint(Color color) => piece.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Makes the piece stop the pointer, or let it through.</summary>
        public SceneObject Solid(bool isSolid = true) => piece.Set<Graphic>(graphic => graphic.BlocksPointer = isSolid);

        /// <summary>Cuts the children off at the piece's edges.</summary>
        public SceneObject Clipped() => piece.With(new Mask());

        /// <summary>Shows a text of the locale on the piece's label, or on the first one inside it.</summary>
        public SceneObject Localized(string textId) => piece.Set<Label>(label => label.Text = Locale.Text(textId));

        /// <summary>Shows a text that needs no translation, such as a number.</summary>
        public SceneObject Text(string text) => piece.Set<Label>(label => label.Text = text);

        public SceneObject FontSize(float size) => piece.Set<Label>(label => label.FontSize = size);

        /// <summary>Keeps the text from shrinking to fit.</summary>
        public SceneObject FixedFontSize() => piece.Set<Label>(label => label.MinFontSize = 0);

        public SceneObject Wrapping() => piece.Set<Label>(label => label.Wraps = true);

        /// <summary>Turns any piece with a picture, such as a card, into a button that presses down.</summary>
        public SceneObject AsButton() => piece.Solid().With(new PressEffect()).With(new Button());

        /// <summary>Leaves the click's sound to the game.</summary>
        public SceneObject Silent() => piece.Set<PressEffect>(effect => effect.IsSilent = true);

        /// <summary>
        /// Calls a method on each click. Pass a method group, so that a copy of the piece calls its own component.
        /// </summary>
        public SceneObject OnClick(Action handler) => piece.Set<Button>(button => button.Clicked += handler);

        /// <summary>Calls a method on each change of the piece's toggle.</summary>
        public SceneObject OnToggle(Action<bool> handler) => piece.Set<Toggle>(toggle => toggle.Changed += handler);

        /// <summary>Calls a method on each change of the piece's slider.</summary>
        public SceneObject OnSlide(Action<float> handler) => piece.Set<Slider>(slider => slider.Changed += handler);

        /// <summary>
        /// Adds the notification view that suits the piece's control; it sends the name with "@click", "@change" and so on.
        /// </summary>
        public SceneObject Notifies(string notification) => piece.With(piece.Get<Toggle>() is null
            ? new ButtonView { notification = notification }
            : new ToggleView { notification = notification });
    }
}
