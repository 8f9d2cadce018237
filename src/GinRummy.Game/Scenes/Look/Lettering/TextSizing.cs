namespace GinRummy.Scenes;

/// <summary>The three ways to size a text or a label.</summary>
public static class TextSizing
{
    extension<T>(T text) where T : Text
    {
        /// <summary>A fixed box, in which the text shrinks if it must.</summary>
        public T Boxed(float width, float height)
        {
            text.Hug = Hug.None;
            return text.Sized(width, height);
        }

        /// <summary>A fixed width, and the height that the lines need up to a limit.</summary>
        public T Paragraph(float width, float maxHeight = 360)
        {
            (text.Hug, text.MaxSize) = (Hug.Height, new Vector2(width, maxHeight));
            return text.Sized(width, text.Size.Y);
        }

        /// <summary>Exactly as large as the text, up to a width: for standing next to something in a row.</summary>
        public T Snug(float maxWidth)
        {
            (text.Hug, text.MaxSize) = (Hug.Both, new Vector2(maxWidth, float.PositiveInfinity));
            return text;
        }
    }
}
