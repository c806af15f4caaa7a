namespace Engine.UI;

/// <summary>Chainable settings for the object of an interface component; each returns what it was given.</summary>
public static class UiPlacement
{
    extension<T>(T _element) where T : Component
    {
        /// <summary>Sets the anchored position.</summary>
        public T At(float _x, float _y)
        {
            _element.Owner.Rect().AnchoredPosition = new Vector2(_x, _y);
            return _element;
        }

        public T Sized(float _width, float _height)
        {
            _element.Owner.Rect().Size = new Vector2(_width, _height);
            return _element;
        }

        public T Sized(float _side) => _element.Sized(_side, _side);

        /// <summary>Ties the pivot to a place in the parent, at an offset from it.</summary>
        public T Anchored(Vector2 _anchor, float _x = 0, float _y = 0)
        {
            var rect = _element.Owner.Rect();
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = _anchor;
            rect.Size = size;
            return _element.At(_x, _y);
        }

        public T Pivoted(Vector2 _pivot)
        {
            _element.Owner.Rect().Pivot = _pivot;
            return _element;
        }

        public T Pivoted(float _x, float _y) => _element.Pivoted(new Vector2(_x, _y));

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float _margin = 0) => _element.Stretched(_margin, _margin, _margin, _margin);

        public T Stretched(float _left, float _right, float _top, float _bottom)
        {
            var rect = _element.Owner.Rect();
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.OffsetMin = new Vector2(_left, _bottom);
            rect.OffsetMax = new Vector2(-_right, -_top);
            return _element;
        }

        /// <summary>Makes a strip along one whole edge of the parent.</summary>
        public T Along(Vector2 _edge, float _thickness)
        {
            var rect = _element.Owner.Rect();
            var length = _edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            rect.AnchorMin = _edge - length / 2;
            rect.AnchorMax = _edge + length / 2;
            rect.Pivot = _edge;
            rect.SizeDelta = (Vector2.One - length) * _thickness;
            return _element.At(0, 0);
        }

        public T Scaled(float _scale)
        {
            _element.Transform.LocalScale = new Vector3(_scale);
            return _element;
        }

        public T Rotated(float _degrees)
        {
            _element.Transform.LocalAngle = _degrees;
            return _element;
        }

        public T Hidden()
        {
            _element.Owner.SetActive(false);
            return _element;
        }

        /// <summary>Lets the layout or text decide the rectangle's size.</summary>
        public T Fitted(bool _width = true, bool _height = true)
        {
            _element.Owner.Add(new SizeFitter { FitWidth = _width, FitHeight = _height });
            return _element;
        }
    }

    extension<T>(T _graphic) where T : UiGraphic
    {
        public T Tinted(Color _color)
        {
            _graphic.Color = _color;
            return _graphic;
        }

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Blocking()
        {
            _graphic.TakesPointer = true;
            return _graphic;
        }
    }

    extension(UiImage _image)
    {
        public UiImage Sliced()
        {
            _image.Mode = ImageMode.Sliced;
            return _image;
        }

        /// <summary>Fits the picture into a box without distorting it.</summary>
        public UiImage Within(float _width, float _height)
        {
            _image.PreserveAspect = true;
            return _image.Sized(_width, _height);
        }
    }

    public static T OnClick<T>(this T _button, Action _action) where T : UiButton
    {
        _button.Clicked += _action;
        return _button;
    }
}
