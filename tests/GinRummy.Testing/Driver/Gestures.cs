namespace GinRummy.Testing;

/// <summary>What a player's hands do. Everything goes through the input queue and real hit-testing.</summary>
public static class Gestures
{
    /// <summary>How long a click waits for its control to be in the open; it outlasts an advert.</summary>
    private const double ClickPatience = 7;

    extension<T>(T driver) where T : StageDriver
    {
        /// <summary>Clicks the control of a name as soon as the pointer can reach it and it is not locked.</summary>
        public T Click(string name)
        {
            Control? Target() => driver.Visible<Control>().LastOrDefault(control =>
                control.Name == name && control is not Button { CanBeClicked: false }
                && driver.Stage.Display.NodeAt(control.Middle)?.Closest<Control>() == control);

            return driver.RunUntil(() => Target() is not null, ClickPatience, $"a control named {name}")
                .Click(Target()!);
        }

        /// <summary>Clicks the controls of these names, one after the other.</summary>
        public T ClickThrough(params IEnumerable<string> names) =>
            names.Aggregate(driver, (_, name) => driver.Click(name));

        /// <summary>Clicks at a node's middle now, whatever lies over it.</summary>
        public T Click(Node node) => driver.Click(node.Middle);

        public T Click(Vector2 pixel) => driver.Press(pixel).Release();

        public T Press(Vector2 pixel) => driver.Send(input => input.PressPointer(pixel));

        /// <summary>Moves the pointer in a straight line, a step in each frame.</summary>
        public T MoveTo(Vector2 pixel, int frames = 1)
        {
            var from = driver.Stage.Input.PointerPosition;
            for (var i = 1; i <= frames; i++)
                driver.Send(input => input.MovePointer(Vector2.Lerp(from, pixel, i / (float)frames)));
            return driver;
        }

        public T Release() => driver.Send(input => input.ReleasePointer(input.PointerPosition));

        public T Drag(Vector2 from, Vector2 to, int frames = 20) => driver.Press(from).MoveTo(to, frames).Release();

        /// <param name="pixel">Where the pointer is.</param>
        /// <param name="notches">Negative scrolls on, towards the end of a list.</param>
        public T TurnWheel(Vector2 pixel, float notches) =>
            driver.MoveTo(pixel).Send(input => input.TurnWheel(notches));

        public T PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
            driver.Send(input => input.PressKey(key, modifiers));

        public T Escape() => driver.PressKey(Key.Escape);

        public T Type(string text) => driver.Send(input => input.Type(text));

        /// <summary>Queues input and runs the frames that it takes.</summary>
        public T Send(Action<Input> events)
        {
            events(driver.Stage.Input);
            do
                driver.Step();
            while (driver.Stage is { Input.HasBacklog: true, IsInBackground: false, HasQuit: false });
            return driver;
        }
    }
}
