"""Body parts that the drawn figures share."""


def arm(c, pts, r0=18, r1=13, hand=17):
    c.limb(pts, r0, r1)
    if hand:
        c.circle(*pts[-1], hand)


def leg(c, pts, r0=24, r1=17, foot=32):
    c.limb(pts, r0, r1)
    if foot:
        x, y = pts[-1]
        toe = 1 if pts[-1][0] >= pts[0][0] else -1
        c.ellipse(x + toe * foot * 0.4, y - 4, foot, 14)


def torso(c, top, bottom, shoulder, waist, x=0):
    c.poly([(x - shoulder, top), (x + shoulder, top), (x + waist, bottom), (x - waist, bottom)])


def eyes(c, x, y, gap, r, tone="dark"):
    c.circle(x - gap, y, r, tone=tone)
    c.circle(x + gap, y, r, tone=tone)


def smile(c, x, y, w, tone="dark", width=5):
    c.line([(x - w, y + w * 0.3), (x, y - w * 0.25), (x + w, y + w * 0.3)], width, tone=tone)
