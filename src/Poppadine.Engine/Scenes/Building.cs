namespace Poppadine.Engine.Scenes;

/// <summary>Chained settings, so that a screen can be written as one nested expression.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        /// <summary>Places it as on a drawing: from the parent's top left corner, y down.</summary>
        public SceneObject At(float x, float y, float width, float height) => self.Sized(width, height).At(x, y);

        /// <summary>The same for an object that already has its size.</summary>
        public SceneObject At(float x, float y)
        {
            self.Anchor = Vector2.UnitY;
            self.AnchoredPosition = new(x + (self.Size.X * self.Pivot.X), -y - (self.Size.Y * (1 - self.Pivot.Y)));
            return self;
        }

        /// <summary>Places its pivot from the parent's centre, y up.</summary>
        public SceneObject Centred(float x = 0, float y = 0) => self.Pinned(new(0.5f), x, y);

        /// <summary>Places its pivot from an anchor of the parent, y up.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            self.Anchor = anchor;
            self.AnchoredPosition = new(x, y);
            return self;
        }

        public SceneObject Sized(float width, float height)
        {
            self.Stretch = null;
            self.Size = new(width, height);
            return self;
        }

        /// <summary>Gives it the parent's rectangle, less the margins.</summary>
        public SceneObject Fill(Margins margins = default) => self.Set(it => it.Stretch = margins);

        public SceneObject Scaled(float scale) => self.Set(it => it.LocalScale = new(scale));

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Tilted(float degrees) => self.Set(it => it.LocalEulerAngles = new(0, 0, degrees));

        public SceneObject Clipped(float radius = 0) => self.Set(it => it.ClipRadius = radius);

        public SceneObject Faded(float opacity) => self.Set(it => it.Opacity = opacity);

        /// <summary>Nothing behind its rectangle takes a tap.</summary>
        public SceneObject Solid() => self.Set(it => it.HitArea = HitArea.Rectangle);

        public SceneObject Hidden(bool hidden = true) => self.Set(it => it.SetActive(!hidden));

        public SceneObject Named(string name) => self.Set(it => it.Name = name);

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.SetParent(self);
            }

            return self;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                self.Add(component);
            }

            return self;
        }

        /// <summary>Hands the object to a field or variable.</summary>
        public SceneObject As(out SceneObject reference) => reference = self;

        /// <summary>Hands out its component of a type, or else the first one under it: a button's label, say.</summary>
        public SceneObject Its<T>(out T component)
            where T : class
        {
            component = self.All<T>().FirstOrDefault() ?? self.Get<T>();
            return self;
        }

        public SceneObject Set(Action<SceneObject> change)
        {
            change(self);
            return self;
        }
    }
}
